/*
 * Turns the items of a draw list into render state, uniforms and indexed draws. Items before
 * FirstBlended go first, then the blended ones, some of them twice: once for depth alone and once
 * for colour. Shader variants are compiled when an item first needs them and kept until Dispose,
 * while mesh copies are swept in BeginFrame once their parts are gone. BeginFrame comes before the
 * frame's draws, since it sets the time they animate by.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>.</summary>
sealed class MeshPainter : IDisposable
{
    const int IndicesPerFlush = 40_000;

    readonly Dictionary<(Pattern Pattern, bool Clipped, bool Sways), Variant> variants = [];
    /// <summary>
    /// The layout has to follow the field order of the part's vertices, as their bytes are uploaded
    /// unchanged.
    /// </summary>
    readonly GpuCache<MeshPart, GpuGeometry> parts = new(part =>
        new(MemoryMarshal.AsBytes(part.Vertices), part.Indices, [3, 3, GpuGeometry.PackedColor, 2]));

    Variant? inUse;
    double seconds;
    /// <summary>
    /// Runs on across the Draw calls of a frame, so several small lists together can also reach the
    /// limit.
    /// </summary>
    int indicesWaiting;

    public void BeginFrame(double secondsRun)
    {
        (seconds, indicesWaiting) = (secondsRun, 0);
        parts.Sweep();
    }

    /// <param name="placement">Moves the list's own clip space to its place in the window.</param>
    public void Draw(DrawList list, in Matrix4x4 placement)
    {
        var toClip = list.ViewProjection * placement;
        Rlgl.EnableBackfaceCulling();
        Driver.SmoothEdges(true);
        // Between two lists the quad painter may have bound its own program, so the first item
        // must bind again even if its variant is the one last used here.
        inUse = null;
        var items = list.Items;
        for (var i = 0; i < list.FirstBlended; i++) Draw(list, items[i], toClip);

        // Solids that are fading first mark their nearest faces, so that their insides do not show through.
        Rlgl.ColorMask(false, false, false, false);
        // See-through and stretched items are left out because they are drawn with depth writes
        // off, and with colour off as well they would leave no trace.
        foreach (ref readonly var item in items[list.FirstBlended..])
            if (!item.Material.SeeThrough && item.Stretch is null) Draw(list, item, toClip);
        Rlgl.ColorMask(true, true, true, true);

        foreach (ref readonly var item in items[list.FirstBlended..]) Draw(list, item, toClip);
    }

    public void Dispose()
    {
        parts.Dispose();
        foreach (var variant in variants.Values) variant.Program.Dispose();
    }

    void Draw(DrawList list, in DrawItem item, in Matrix4x4 toClip)
    {
        var variant = VariantFor(item);
        if (variant != inUse) (inUse = variant).Program.Use();
        SetUniforms(variant, list, item, toClip);

        // Our triangles run clockwise, which OpenGL takes for their back, unless the node is mirrored.
        Rlgl.SetCullFace(item.World.GetDeterminant() < 0 ? 1 : 0);
        if (item.Material.Flat) Rlgl.DisableDepthTest();
        else Rlgl.EnableDepthTest();
        if (item.Material.SeeThrough || item.Stretch is not null) Rlgl.DisableDepthMask();
        else Rlgl.EnableDepthMask();
        if (item.Blends) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        parts[item.Part].Draw(0, item.IndexCount);

        // With 30,000 indices waiting, an item of 15,000 brings the count to 45,000, which flushes
        // after that item and starts again from 0.
        indicesWaiting += item.IndexCount;
        if (indicesWaiting < IndicesPerFlush) return;
        indicesWaiting = 0;
        Driver.Flush();
    }

    void SetUniforms(Variant variant, DrawList list, in DrawItem item, in Matrix4x4 toClip)
    {
        var (material, tint) = (item.Material, item.Tint);

        // Times are wrapped, at a whole number of cycles, to stay exact in a game that has run for days.
        GpuProgram.Set(variant.Uniforms, new Uniforms(
            item.World * toClip,
            item.World,
            new(tint.R, tint.G, tint.B, tint.A),
            new(list.Sun, item.Gray),
            new(material.Lit ? list.Shading : Vector3.Zero, material.Sway),
            new((float)(seconds % (20 * Math.PI)), list.GrayLevel, 0, 0)));
        // Find gives -1 for a variant that does without this uniform.
        if (variant.Pattern < 0) return;
        var (from, to) = item.Stretch ?? (-1e6f, 1e6f);
        // The remainder is taken in double precision before narrowing to float: a scroll of 2
        // after 600 seconds is 1200, which wraps to 200.
        var scrolled = (float)(seconds * material.Scroll % 1000);
        GpuProgram.Set(variant.Pattern, new Vector4(from, to, (item.Reversed ? -1 : 1) / material.Period, scrolled));
    }

    Variant VariantFor(in DrawItem item)
    {
        // Whatever decides a switch below must be part of this key, or items with different needs
        // would share one program.
        var key = (item.Material.Pattern, Clipped: item.Stretch is not null, Sways: item.Material.Sway != 0);
        if (variants.TryGetValue(key, out var variant)) return variant;

        List<string> switches = [key.Pattern.ToString().ToUpperInvariant()];
        if (key.Clipped || key.Pattern is not (Pattern.None or Pattern.Waves)) switches.Add("STRIP");
        if (key.Sways) switches.Add("SWAY");
        var program = new GpuProgram("mesh", [.. switches]);
        return variants[key] = new(program, program.Find("u"), program.Find("pattern"));
    }

    sealed class Variant(GpuProgram program, int uniforms, int pattern)
    {
        public GpuProgram Program => program;
        public int Uniforms => uniforms;
        public int Pattern => pattern;
    }

    /// <summary>
    /// Sent as raw memory to one vec4 array, so the order here must match what the shader reads:
    /// two matrices of 64 bytes and four vectors of 16 make 192 bytes, or 12 vectors.
    /// </summary>
    readonly record struct Uniforms(
        Matrix4x4 ToClip, Matrix4x4 ToWorld, Vector4 Tint, Vector4 SunAndGray, Vector4 ShadingAndSway, Vector4 TimeAndGrayLevel);
}
