namespace Vandrel.Engine;

/// <summary>The pace of a tween.</summary>
public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutQuart, InOutSine, OutExpo, InBack, OutBack, OutElastic, OutBounce,
}
