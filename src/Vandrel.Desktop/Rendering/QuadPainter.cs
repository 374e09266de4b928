/*
 * Draws interface batches as indexed quads from one vertex buffer that is refilled as needed. Draw
 * sets the state for the batch's kind, binds program and page, and loads a stretch of the list's
 * vertices when the batch's next one is not on the GPU; later batches reuse that stretch.
 * BeginFrame forgets it, so new vertices are loaded each frame.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Draws the quads of the interface.</summary>
sealed class QuadPainter : IDisposable
{
    /// <summary>As many vertices as 16-bit indices reach. A busier frame goes up in several loads.</summary>
    const int Capacity = 1 << 16;

    readonly GpuProgram textured = new("ui"), plain = new("ui", "PLAIN");
    readonly GpuCache<AtlasPage, GpuPage> pages = new(page => new(page));
    readonly GpuGeometry quads;
    Vector2 window;
    /// <summary>
    /// The range does not say which list it came from, so one frame's batches must share a list.
    /// </summary>
    int loadedFrom, loadedTo;

    public QuadPainter()
    {
        var indices = new ushort[Capacity / 4 * 6];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        // Quad 1 takes indices 6 to 11, which become 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        quads = new(new byte[Capacity * Unsafe.SizeOf<UiVertex>()], indices, [2, 2, GpuGeometry.PackedColor, 1], changes: true);
    }

    public void BeginFrame(Vector2 windowSize)
    {
        (loadedFrom, loadedTo) = (0, 0);
        if (windowSize != window) Resize(window = windowSize);
        pages.Sweep();
    }

    public void Draw(UiDrawList list, UiBatch batch, AtlasPage page)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (batch.Kind == QuadKind.Opaque) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
        Driver.SmoothEdges(batch.Kind == QuadKind.Free);
        (batch.Kind >= QuadKind.Plain ? plain : textured).Use();
        pages[page].Use(page);

        // With 0 to 65,536 loaded, a batch of 2,000 vertices from 65,000 draws 536 of them (804
        // indices), then loads from 65,536 and draws the other 1,464.
        for (int from = batch.FirstVertex, end = from + batch.VertexCount; from < end; from = loadedTo)
        {
            if (from < loadedFrom || from >= loadedTo) Load(list, from);
            quads.Draw((from - loadedFrom) / 4 * 6, (Math.Min(end, loadedTo) - from) / 4 * 6);
        }
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        pages.Dispose();
        quads.Dispose();
    }

    void Resize(Vector2 size)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[textured, plain])
        {
            program.Use();
            // As a scale and an offset, these take pixel (0, 0) to (-1, 1) and the window's far
            // corner to (1, -1), turning y upwards.
            GpuProgram.Set(program.Find("toClip"), new Vector4(2 / size.X, -2 / size.Y, -1, 1));
        }
    }

    void Load(UiDrawList list, int from)
    {
        (loadedFrom, loadedTo) = (from, Math.Min(from + Capacity, list.Vertices.Count));
        quads.Update<UiVertex>(CollectionsMarshal.AsSpan(list.Vertices)[loadedFrom..loadedTo]);
    }
}
