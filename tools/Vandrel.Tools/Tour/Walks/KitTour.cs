/*
 * Photographs a sheet of the interface's building blocks, then the common dialog, the toast and
 * the loading window, all in one game. Each is removed before the next appears, except the loading
 * window, which goes when the game is disposed of.
 */
namespace Vandrel.Tools;

/// <summary>The kit's pieces side by side, and the two windows that every screen uses.</summary>
sealed class KitTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.AfterTutorial();
        // Put on a canvas of its own, at the order the loading scene uses, so that the sheet lies
        // over the running game.
        var sampler = game.Root.Add(new Canvas(LoadingScene.CanvasOrder).With(Sampler()));
        Shoot(game, nameof(Kit));
        // Left in place, the sheet could cover the windows that follow.
        sampler.Destroy();

        // Show comes first and returns the popup; the calls after it fill in the left button, the
        // reward on the right and the picture. Together they exercise the optional parts of the
        // dialog in one shot.
        Popup_Common.Instance.Show(Terms.HoldOn, 30069, hasCloseButton: true)
            .SetLeft(Terms.No, Popup_Common.ButtonColor.Blue)
            .SetRightReward(RewardData.eType.cash, 5, null)
            .SetPicture("icon_jobs");
        Shoot(game, nameof(Popup_Common));
        Popup_Common.Instance.BackKey();
        UIToastMassage.Instance.Show(Terms.NeedPartsText);
        Shoot(game, nameof(UIToastMassage));
        // Hidden by hand, because the toast might otherwise still be visible in the loading
        // picture.
        UIToastMassage.Instance.Hide();
        Popup_Loading.Instance.Show();
        Shoot(game, nameof(Popup_Loading));
    }

    /// <summary>
    /// Lays out four rows in one column: buttons, prices, panels and controls. The values are
    /// literals and not read from the game, so the sheet does not depend on a save. They are chosen
    /// to show contrasts: prices of 5 and of 950,000, two stars of five, a bar at 0.6, and a toggle
    /// in each position. The long sentence tries out wrapping and coloured text. A new piece of the
    /// kit belongs in one of these rows if it is to be seen in the tour.
    /// </summary>
    static WindowFrame Sampler() => new("THE KIT", 1120, null,
        Column(gap: 18,
            Row(gap: 16,
                TextButton("DEPART", Palette.Green), TextButton("SELL", Palette.Red), TextButton("CLAIM", Palette.Yellow),
                VideoButton(Terms.Free), IconButton("icon_trophy", Color.White, 56).With(new Badge()),
                IconButton("icon_plus", Palette.Green, 40)),
            Row(gap: 16,
                new PriceButton("UPGRADE").SetPrice(RewardData.eType.gold, 2250), new PriceButton().SetPrice(RewardData.eType.cash, 5),
                new PriceButton().SetPrice(RewardData.eType.gold, 950_000),
                    new PriceButton().Small().SetPrice(RewardData.eType.gold, 800),
                TextButton("JOBS", Palette.Blue).Small()),
            Row(gap: 16,
                Well(Rays(150, Color.White), Column(gap: 6, Icon("icon_truck", 96), new Stars(24).Show(2, of: 5))).Sized(200, 170),
                Card(Column(gap: 10,
                    Row(gap: 10, Icon("icon_speed", 36), Caption("SPEED"), Spacer(),
                    Number("99", 24), Heading("+19", 17).Colored(Palette.Leaf)),
                    Bar(Palette.Blue).Set(bar => bar.Value = 0.6f),
                    Body("Sentences wrap, and can have a <color=#FF9200>colour</color> in them. Long ones shrink to fit.", 16).Left()))
                        .Pad(16).Grows(),
                Panel(Column(gap: 12, Title("ON BOARD", 18), Pill(Palette.Slate, Caption("Slot 10").Colored(Palette.Frost)),
                MapText("MONTPELIER"))).Pad(16).Wide(220)),
            Row(gap: 16,
                new TabBar(("CRATES", "goods_gacha_1"), ("PARTS", "goods_teeth")).Set(tabs => tabs.Select(0)).Grows(),
                new Toggle(new Cell<bool>(true)), new Toggle(new Cell<bool>(false)), new Dropdown(["Fastest", "Nearest"], 0))));
}
