namespace Vandrel.UI;

/// <summary>The hand that shows what to do. It points up, and turns about its fingertip.</summary>
public sealed class PointingHand : Widget
{
    static readonly Vector2 Fingertip = new Vector2(52, 4) / 128;

    public PointingHand(float size) =>
        this.Sized(size).Floats(Anchor.TopLeft, -Fingertip.X * size, -Fingertip.Y * size)
            .With(new Image("pointer_hand")).Pivot = Fingertip;

    /// <summary>Puts the fingertip on a point of its parent.</summary>
    public void PointAt(Vector2 point) => Jolt = point;
}
