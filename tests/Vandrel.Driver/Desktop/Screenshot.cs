using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Vandrel.Desktop.Tests;

/// <summary>What the screen shows inside a window.</summary>
public sealed class Screenshot
{
    // Places of numbers in the header of an X window dump, which is followed by a colour map and then by the pixels.
    const int HeaderSize = 0, BytesPerLine = 48, ColourCount = 76, BytesPerColour = 12;

    readonly byte[] dump;
    readonly int stride, origin;

    internal Screenshot(string frameBuffer, string windowInfo)
    {
        dump = File.ReadAllBytes(frameBuffer);
        (Width, Height, stride) = (Info("Width"), Info("Height"), Header(BytesPerLine));
        origin = Header(HeaderSize) + Header(ColourCount) * BytesPerColour
            + Info("Absolute upper-left Y") * stride + Info("Absolute upper-left X") * 4;

        int Info(string name) => int.Parse(Regex.Match(windowInfo, $@"{name}: +(-?\d+)").Groups[1].Value);
        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The part of an area, from 0 to 1, that has about this colour.</summary>
    public double Share(Rect area, Color color) => Points(area).Average(point => Resemble(At(point), color) ? 1 : 0);

    /// <summary>The part of the window, or of an area of it, from 0 to 1, that looks different in the other picture.</summary>
    public double Difference(Screenshot other, Rect? area = null) =>
        Points(area ?? new Rect(0, 0, Width, Height)).Average(point => Resemble(At(point), other.At(point)) ? 0 : 1);

    Color At((int X, int Y) point) => Color.Hex(BitConverter.ToUInt32(dump, origin + point.Y * stride + point.X * 4) & 0xFFFFFF);

    static bool Resemble(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.1f;

    static IEnumerable<(int X, int Y)> Points(Rect area) =>
        from y in Enumerable.Range(0, (int)area.Height / 2)
        from x in Enumerable.Range(0, (int)area.Width / 2)
        select ((int)area.X + 2 * x, (int)area.Y + 2 * y);
}
