namespace Vandrel.Engine;

/// <summary>What a widget inherits from those around it. The transform leads to window pixels, in which the clip is given.</summary>
readonly record struct PaintState(Matrix3x2 Transform, float Opacity, bool Grayed, Rect Clip);
