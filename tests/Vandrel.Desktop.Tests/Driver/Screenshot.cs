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

    /// <summary>The colour at a place, as 0xRRGGBB.</summary>
    public int this[int x, int y] => BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(origin + y * stride + x * 4)) & 0xFFFFFF;

    public int this[Vector2 place] => this[(int)place.X, (int)place.Y];
}
