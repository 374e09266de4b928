namespace Vandrel.Desktop;

/// <summary>A rectangle as Windows has it.</summary>
readonly record struct WindowsRect(int Left, int Top, int Right, int Bottom)
{
    public Rect ToRect() => new(Left, Top, Right - Left, Bottom - Top);
}
