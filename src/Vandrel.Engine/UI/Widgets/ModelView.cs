namespace Vandrel.Engine;

/// <summary>A live 3D model in the interface, fitted to the widget. The view owns its model.</summary>
public class ModelView : Widget
{
    public ModelView() => Disposable.Create(() => Model = null).AddTo(this);

    /// <summary>The angle from which the model is seen.</summary>
    public ModelShot Shot { get; } = new();

    /// <summary>Degrees a second that the model turns by itself.</summary>
    public float Spin
    {
        get;
        set => Shot.Turntable = (field = value) != 0;
    }

    /// <summary>A root outside the scenes. Setting another, or null, destroys the one before.</summary>
    public Node? Model
    {
        get => Shot.Model;
        set
        {
            if (Shot.Model != value) Shot.Model?.Destroy();
            Shot.Model = value;
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Model is not { IsDestroyed: false }) return;
        Shot.Yaw = (Shot.Yaw + Spin * Time.Delta) % 360;
        painter.Model(Shot, Padding.Shrink(Area));
    }
}
