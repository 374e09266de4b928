using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Draws the quads of the interface.</summary>
sealed class QuadPainter : IDisposable
{
    /// <summary>As many vertices as 16-bit indices reach. A busier frame goes up in several loads.</summary>
    const int Capacity = 1 << 16;

    readonly GpuProgram program = new("ui");
    readonly GpuCache<AtlasPage, GpuPage> pages = new(page => new(page));
    readonly GpuGeometry quads;
    readonly int toClip;
    Vector2 window;
    int loadedFrom, loadedTo;

    public QuadPainter()
    {
        toClip = program.Find("toClip");
        var indices = new ushort[Capacity / 4 * 6];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        quads = new(new byte[Capacity * Unsafe.SizeOf<UiVertex>()], indices, [2, 2, GpuGeometry.PackedColor, 1], changes: true);
    }

    public void BeginFrame(Vector2 windowSize)
    {
        (window, loadedFrom, loadedTo) = (windowSize, 0, 0);
        pages.Sweep();
    }

    public void Draw(UiDrawList list, UiBatch batch, AtlasPage page)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        program.Use();
        GpuProgram.Set(toClip, new Vector4(2 / window.X, -2 / window.Y, -1, 1));
        pages[page].Use(page);

        for (int from = batch.FirstVertex, end = from + batch.VertexCount; from < end; from = loadedTo)
        {
            if (from < loadedFrom || from >= loadedTo) Load(list, from);
            quads.Draw((from - loadedFrom) / 4 * 6, (Math.Min(end, loadedTo) - from) / 4 * 6);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        pages.Dispose();
        quads.Dispose();
    }

    void Load(UiDrawList list, int from)
    {
        (loadedFrom, loadedTo) = (from, Math.Min(from + Capacity, list.Vertices.Count));
        quads.Update<UiVertex>(CollectionsMarshal.AsSpan(list.Vertices)[loadedFrom..loadedTo]);
    }
}
