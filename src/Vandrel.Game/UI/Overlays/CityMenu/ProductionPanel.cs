/*
 * Runs the factory panel for the city it was last bound to. Bind stores the city and subscribes to
 * its level, material and state and to the player's gold, which ShowCosts and ShowState turn into
 * texts and visible parts. Callbacks on each frame move the progress bar and the hand. The
 * controls are bound once, in the constructor, and read the city field when they fire, so Bind
 * must come before their use.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.UI;

/// <summary>A large city's factory in the city menu: dragging its part onto the city starts a run, counted down here.</summary>
public sealed partial class ProductionPanel : Widget
{
    const float GestureSeconds = 1.9f;

    City city = null!;

    static UserDataManager.UserData Data => UserDataManager.Instance.data;

    /// <summary>Follows a city's factory until the result is disposed.</summary>
    public IDisposable Bind(City factory)
    {
        // Set before subscribing, because ShowCosts and ShowState read this field.
        city = factory;
        imgPart.Sprite = imgIdlePart.Sprite = GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex);
        imgMaterial.Sprite = GameManager.GetRewardImage(RewardData.eType.material, city.matIndex);
        // Dispose the result before binding another city, or the former city's state would still
        // be applied to the new one.
        return Disposable.Combine(
            city.model.productLevel.Or(Data.cityMaterials[city.matIndex]).Or(Data.gold).Subscribe(_ => ShowCosts()),
            city.model.state.Subscribe(ShowState));
    }

    void BindControls()
    {
        btnBoost.OnTap(() => FactoryBoost.Offer(city, cost => city.FinishNow(cost)));
        btnPart.OnTap(ShowHelp);
        dragObject.OnTap(ShowHelp);
        triggerPart.Dropped.Bind(this, StartRun);
        triggerPart.IsHovered.Or(dragObject.IsDragged).Bind(this, ShowDrag);
        slider.EveryFrame(ShowProgress);
        handAni.EveryFrame(ShowGesture);
    }

    static void ShowHelp() => Popup_GuideMain.Instance.Show(HelpPage.Factories);

    void ShowCosts()
    {
        // The level indexes four columns of the row, so each needs an entry for it.
        var (row, level, stock) = (city.partData, city.model.productLevel.Value, Data.cityMaterials[city.matIndex].Value);
        txtPart.ShowTimeShort(TimeSpan.FromSeconds(row.pd_time[level]));
        txtPartCount.Text = $"×{row.parts_count[level]}";
        txtMaterial.Text = $"{stock}/{row.material_count[level]}";
        txtMaterial.Color = stock < row.material_count[level] ? Palette.Red : Color.White;
        txtGold.Text = Utilities.GetThousandCommaText(row.pd_gold[level]);
        txtGold.Color = Data.gold.Value < row.pd_gold[level] ? Palette.Red : Color.White;
    }

    void ShowState(State state)
    {
        var isIdle = state == State.Wait;
        // A state that is neither waiting nor working hides the whole panel.
        Active = isIdle || city.IsWorking;
        dragObject.Active = costs.Active = triggerPart.Active = isIdle;
        btnPart.Active = progress.Active = btnBoost.Active = !isIdle;
        txtPartCount.Active = state != State.Upgrade;
        imgUpgrade.Active = state == State.Upgrade;
        txtHeading.Words = state switch
        {
            State.Craft => Terms.FactoryProducing,
            State.Upgrade => Terms.FactoryUpgrading,
            _ => Terms.DragToProduce,
        };
        // Sets the full length from which ShowProgress subtracts the time left.
        if (city.IsWorking) slider.MaxValue = city.GetWorkSeconds(state);
        // The hand depends on dragObject.Active, which changed above without any drag signal.
        ShowDrag();
    }

    void ShowProgress()
    {
        var left = city.model.productTime.Value - Time.Now;
        // The bar shows time spent: 60 seconds of work with 15 left give 45.
        slider.Value = slider.MaxValue - (float)left.TotalSeconds;
        txtSlider.ShowTimeShort(left);
    }

    void ShowDrag()
    {
        handAni.Active = dragObject.Active && !dragObject.IsDragged.Value;
        imgIdlePart.Opacity = dragObject.IsDragged.Value ? 0.35f : 1;
        ring.BorderColor = triggerPart.IsHovered.Value ? Palette.Yellow : Color.White;
        ring.Color = ring.BorderColor.WithAlpha(dragObject.IsDragged.Value ? 0.35f : 0);
    }

    /// <summary>The hand fades in on the part, carries it to the city and fades out there.</summary>
    void ShowGesture()
    {
        // The phase runs from 0 to 1 and starts over every 1.9 seconds.
        var t = (float)(Time.SinceLaunch.TotalSeconds % GestureSeconds) / GestureSeconds;
        var from = FromScreen(dragObject.ScreenRect.Center) + new Vector2(12, 14);
        // The hand rests for the first and last quarter of the loop; at 0.5 it is halfway.
        var carried = Ease.InOutQuad.At(Math.Clamp((t - 0.25f) / 0.5f, 0, 1));
        handAni.PointAt(Vector2.Lerp(from, new Vector2(0, triggerPart.Y), carried));
        // Reaches 1 at a phase of 0.125 and drops below it after 0.875, so each fade takes about
        // 0.24 seconds.
        handAni.Opacity = MathF.Min(t, 1 - t) * 8;
    }

    void StartRun()
    {
        // The city decides whether the run starts; on false the cost column shows the refusal.
        if (city.CraftStart()) AudioManager.Instance.PlaySound(Sfx.PartsStart);
        else costs.Refuse();
    }
}
