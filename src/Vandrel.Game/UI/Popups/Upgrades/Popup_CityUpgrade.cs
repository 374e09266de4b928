/*
 * Shows a city's present job limit beside that of the next level and takes gold to raise it. Show
 * stores the city before it binds the level, because ShowLevel, reached only through that binding,
 * reads the city. Upgrade pays, calls the city and starts the celebration; it draws no figures
 * itself, as the change of level brings ShowLevel round again.
 */
namespace Vandrel.UI.Popup;

/// <summary>Sells the next level of a city's job board. It stays open, so that one upgrade can follow another.</summary>
public sealed partial class Popup_CityUpgrade : Popup_Base<Popup_CityUpgrade>
{
    City city = null!;

    /// <summary>
    /// Zero-based index into Datas.joblistExpansion. With 5 rows, level 4 is the top: index 5 finds
    /// nothing and Next is null.
    /// </summary>
    int Level => city.model.level.Value;

    /// <summary>Null at the top level.</summary>
    JoblistExpansion? Next => Datas.joblistExpansion.ElementAtOrDefault(Level + 1);

    public void Show(City city)
    {
        this.city = city;
        Show();
        txtTitle.Words = city.NameWords;
        city.model.level.Bind(WhileOpen, ShowLevel);
    }

    public override void Close()
    {
        // Celebrate only switches the particles on, so they are switched off here, before the next
        // opening.
        particle.Active = false;
        base.Close();
    }

    public override void BackKey() => Dismiss();

    protected override void Awake()
    {
        base.Awake();
        btnConfirm.OnClick(Upgrade);
        btnTooltip.OnClick(() => Popup_GuideMain.Instance.Show(HelpPage.CityUpgrade));
    }

    void ShowLevel()
    {
        var now = Datas.joblistExpansion[Level];
        imgCity.Show(city);
        imgBadge.Sprite = $"badge_level_{now.icon}";
        txtCargoCount.Text = txtCargoCount3.Text = $"{now.max_numb}";
        ShowSlots(now.max_numb, Next?.max_numb ?? 0);
        btnConfirm.Active = upgradeGroup.Active = Next is not null;
        maxGroup.Active = topSeal.Active = Next is null;
        if (Next is not { } next) return;
        txtCargoCount2.Text = $"{next.max_numb}";
        btnConfirm.SetPrice(RewardData.eType.gold, next.gold);
    }

    /// <summary>A parcel for every job that a board can ever hold: those it holds now, those on offer, and the rest.</summary>
    void ShowSlots(int held, int offered)
    {
        // With held 6 and offered 8, slots 0 to 5 are sand and show their first child, 6 and 7 are
        // green, the rest mist. At the top level offered is 0, so none is green.
        foreach (var (i, slot) in slots.Index())
            (slot.Color, slot.Children[0].Active) =
                (i < held ? Palette.Sand : i < offered ? Palette.Green : Palette.Mist, i < held);
    }

    void Upgrade()
    {
        var user = UserDataManager.Instance;
        // The level is tested first, so no gold is asked for when there is nothing to buy.
        if (Next is not { } next || !user.UseGold(next.gold))
        {
            btnConfirm.Refuse();
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.Upgrade);
        city.Upgrade();
        FBAnalytics.LogUpgradeCityEvent(user.data.lv.Value, city.name, Level + 1, "coin");
        Celebrate();
    }

    void Celebrate()
    {
        particle.Active = true;
        particle.Play();
        imgCity.ScaleFrom(0.7f, 0.45f).Ease(Ease.OutBack);
        imgBadge.ScaleFrom(1.6f, 0.35f);
    }
}
