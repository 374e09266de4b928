/*
 * Holds a row of bubbles over a city's roofs and passes on the clicks on them. Show picks the
 * visible ones, and Fit sizes and lifts the row for the overlay scale. The reward bubble collects
 * the pay directly, while the others go through the game's current state as a click on the city.
 */
namespace Vandrel.UI;

/// <summary>The bubbles over a city on the map: delivered cargo, waiting trucks, the factory and the daily mission.</summary>
sealed class CityBubbles : Flow
{
    public readonly MapBubble btnReward = new("goods_gold", Palette.Green) { Beckons = true };
    public readonly MapBubble btnTruckIcon = new("icon_truck", Color.White);
    public readonly MapBubble btnMission = new(null, Palette.Yellow);

    readonly Badge missionAlert = MapBubble.Alert();
    readonly City city;
    /// <summary>
    /// Null until btnProduction is first read. Footprint reads this field instead, so that
    /// measuring builds nothing.
    /// </summary>
    FactoryBubble? factory;

    public CityBubbles(City city) : base(Axis.Horizontal)
    {
        (this.city, Gap) = (city, 3);
        this.Floats(Anchor.Bottom).With(
            btnReward.OnClick(() => UIRewardManager.Instance.Show(city)),
            btnTruckIcon.OnClick(TapCity),
            btnMission.With(missionAlert).OnClick(OpenMission));
    }

    /// <summary>Only a large city has one.</summary>
    public FactoryBubble btnProduction => factory ??= Add(new FactoryBubble(city).OnClick(TapCity));

    /// <summary>The room that the bubbles take around the pin, with the countdown over a busy factory.</summary>
    public Rect Footprint => Rect.Between(
        Bounds.Min + new Vector2(0, factory?.Active == true && city.IsWorking ? Y - FactoryBubble.CountdownHeight : Y),
        Bounds.Max + new Vector2(0, Y));

    static GameManager Game => GameManager.Instance;

    public void Show(bool reward, bool truck, bool production, bool mission)
    {
        (btnReward.Active, btnTruckIcon.Active, btnMission.Active) = (reward, truck, mission);
        // Reading btnProduction builds the bubble, so the check must come before the access, even
        // when only hiding it.
        if (city.IsMega()) btnProduction.Active = production;
        if (!mission) return;
        var daily = NewDailyMissionManager.Instance;
        btnMission.Picture.Sprite = GameManager.GetCargoSprite(daily.GetCargoId());
        missionAlert.Active = daily.hasReward.Value || daily.isNew.Value;
    }

    public void Fit(OverlayScale scale)
    {
        // Up is negative: roofs that reach 50 put the row at -54.
        Y = -scale.RoofOf(city) - 4;
        btnReward.Fit(scale.BubbleSide);
        btnTruckIcon.Fit(scale.BubbleSide);
        btnMission.Fit(scale.BubbleSide);
        if (city.IsMega()) btnProduction.Fit(scale.BubbleSide);
    }

    void TapCity() => Game.CurrentState.OnClickStation(Game, city);

    void OpenMission()
    {
        // The current state handles the city first, and the menu's mission button is clicked only
        // after that.
        TapCity();
        UICityMenu.Instance.btnMission.Click();
    }
}
