/*
 * Puts vertices and 16-bit triangle indices into GPU buffers, tied together by a vertex array that
 * also records the attribute layout. The constructor does all that set-up once, so a later draw
 * binds just the array. Vertex contents can be replaced through Update, while the indices stay as
 * first given.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Vertices and the triangles over them, on the GPU.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>In a layout: four bytes that the shader reads as 0 to 1. Any other entry counts floats.</summary>
    public const int PackedColor = 0;

    const int GlUnsignedByte = 0x1401, GlFloat = 0x1406;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;

    public GpuGeometry(ReadOnlySpan<byte> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<int> layout, bool changes = false)
    {
        Rlgl.EnableVertexArray(array);
        fixed (byte* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length, changes);
        fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);

        // The stride must be complete before the first attribute is described, hence two passes. A
        // layout of 3, 3, PackedColor, 2 gives 12 + 12 + 4 + 8 = 36 bytes, with attributes at
        // offsets 0, 12, 24 and 28.
        var (stride, offset) = (0, 0);
        foreach (var entry in layout) stride += BytesOf(entry);
        for (var i = 0; i < layout.Length; offset += BytesOf(layout[i++]))
        {
            var packed = layout[i] == PackedColor;
            Rlgl.SetVertexAttribute((uint)i, packed ? 4 : layout[i], packed ? GlUnsignedByte : GlFloat, packed, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }

    /// <summary>
    /// Overwrites from the start of the buffer, whose size the constructor settled; vertices beyond
    /// the given span keep their old contents.
    /// </summary>
    public void Update<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(vertices);
        fixed (byte* data = bytes) Rlgl.UpdateVertexBuffer(vertexBuffer, data, bytes.Length, 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static int BytesOf(int entry) => entry == PackedColor ? 4 : entry * sizeof(float);
}
