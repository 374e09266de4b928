namespace Vandrel.UI;

/// <summary>
/// What is pinned to the middle of a road: the stop sign of an unused one, and the route editor's buttons and progress bar.
/// A road shows none of them most of the time, so each is built when it is first wanted.
/// </summary>
public sealed partial class UIRoad : MapPin
{
    const float WorkSeconds = 3, NewRoadSeconds = 1.4f, NewRoadRise = 20;

    IDisposable? work;

    public Road road { get; private set; } = null!;

    /// <summary>Whether the progress bar is running.</summary>
    public bool IsWorking => toolSlider?.Active == true;

    /// <summary>The road needs no model yet: it clears its overlay when it gets one, and at every change of owner.</summary>
    public void SetData(Road road) => (this.road, Name, Target) = (road, road.name, road.splineComputer.PointAt(0.5f));

    /// <summary>Leaves only the stop sign. A progress bar that is cut short never calls back.</summary>
    public void Clear()
    {
        work?.Dispose();
        txtNewRoad?.Active = false;
        toolSlider?.Active = false;
        HideButtons();
        SetStopIcon();
    }

    public void SetPlus() => ShowButton(btnPlus, minus);

    public void SetMinus() => ShowButton(btnMinus, plus);

    public void SetStopIcon()
    {
        if (road.truck.Value is null && road.model.isOpen.Value) StopIcon.Active = true;
        else stopIcon?.Active = false;
    }

    /// <summary>Lets the words "new road" rise from the road.</summary>
    public void SetNewRoad()
    {
        var text = NewRoadText;
        (text.Active, text.Y) = (true, 0);
        text.MoveY(-NewRoadRise * UnitsPerWorldUnit, NewRoadSeconds).OnComplete(() => text.Active = false);
    }

    /// <summary>Shows the road being built, or with <paramref name="isRed"/> given up, then calls back.</summary>
    public void ShowToolSlider(bool isRed, Action? onClaim)
    {
        Clear();
        stopIcon?.Active = false;
        ToolSlider.Run(isRed, WorkSeconds);
        work = this.After(WorkSeconds, () =>
        {
            Clear();
            onClaim?.Invoke();
        });
    }

    void OnPlus()
    {
        var start = EditView.Instance.selectCity == road.to ? road.to : road.from;
        EditView.Instance.Button_Plus(start, road.OtherEnd(start));
    }

    void OnMinus() => EditView.Instance.Button_Minus(road.from, road.to);

    static void ShowButton(Button shown, Button? other)
    {
        other?.Active = false;
        shown.Active = true;
    }

    void HideButtons()
    {
        plus?.Active = false;
        minus?.Active = false;
    }
}
