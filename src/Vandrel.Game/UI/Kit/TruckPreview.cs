namespace Vandrel.UI;

/// <summary>A live 3D truck in a row or on a card. It lets go of its model while it is hidden.</summary>
public sealed class TruckPreview : ModelView
{
    readonly SerialDisposable loading = new();
    TruckData? kind;
    int? colorIndex;

    public TruckPreview() => loading.AddTo(this);

    /// <summary>Shows a truck in its own colour, or nothing.</summary>
    public TruckPreview Show(Truck? truck) => Show(truck?.data, truck?.model.colorIndex.Value ?? 0);

    /// <summary>Shows a kind of truck in a colour of the colour list or, without one, as it leaves the factory.</summary>
    public TruckPreview Show(TruckData? kind, int? colorIndex = null)
    {
        var needsNewModel = !ReferenceEquals(kind, this.kind) || (colorIndex is null && this.colorIndex is not null);
        (this.kind, this.colorIndex) = (kind, colorIndex);
        if (needsNewModel) Load();
        else Recolor();
        return this;
    }

    // A list's reload hides and shows its rows within one frame, which must not make their trucks blink.
    protected override void OnShownChanged(bool isShown)
    {
        if (isShown && Model is null) Load();
        else if (!isShown) Streams.NextFrame().Where(_ => !IsShown).Bind(this, Load);
    }

    void Load()
    {
        (loading.Disposable, Model) = (null, null);
        if (kind is null || !IsShown) return;
        loading.Disposable = ContentLoader.LoadTruckPreviewAsync(kind.model_h, kind.model_c).Subscribe(model =>
        {
            Model = model;
            Recolor();
        });
    }

    void Recolor()
    {
        if (Model is not null && colorIndex is { } lane)
            Art.TruckModels.Paint(Model, ColorManager.Instance.ColorList[lane].truckMaterial);
    }
}
