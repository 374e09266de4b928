using System.Runtime.CompilerServices;
using Raylib_cs;
using Color = Vandrel.Engine.Color;

namespace Vandrel.Desktop.Rendering;

/// <summary>Puts a frame on the GPU: what the cameras see, then the interface. It lives inside an open window.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// Clearing depth is slow in software, so each view gets a slice of the depth range, nearer than the one before:
    /// the first camera has the far half, and later cameras and the interface's models share the rest.
    /// </summary>
    const int DepthSlices = 128;

    readonly DrawList list = new();
    readonly MeshPainter meshes = new();
    readonly QuadPainter quads = new();
    readonly ConditionalWeakTable<Camera, Camera> rehearsed = [];
    Rect window;
    int views;

    /// <summary>Draws into the back buffer, at the size of the app's display.</summary>
    public void Draw(App app)
    {
        (window, views) = (new Rect(Vector2.Zero, app.Display.Size), 0);
        meshes.BeginFrame(Time.SinceLaunch.TotalSeconds);
        quads.BeginFrame(window.Size);
        Rlgl.Viewport(0, 0, (int)window.Width, (int)window.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        var cameras = Camera.All;
        Clear(cameras.Count > 0 ? Faded(cameras[0]) : Color.Black);
        var ui = app.Ui.Draw();
        for (var i = 0; i < cameras.Count; i++) Draw(cameras[i], ui.Cover);

        Rlgl.EnableScissorTest();
        foreach (var batch in ui.Batches) Draw(ui, batch);
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Writes the frame just drawn, before the buffers are swapped, to a PNG file.</summary>
    public void SavePng(string path) => Screenshot.SavePng(path, (int)window.Width, (int)window.Height);

    public void Dispose()
    {
        meshes.Dispose();
        quads.Dispose();
    }

    void Draw(Camera camera, Rect cover)
    {
        // A new camera draws once even behind the loading screen, so that its shaders and meshes are ready when it shows.
        if (rehearsed.TryAdd(camera, camera)) cover = default;
        if (cover == window) return;
        list.Collect(camera, cover);
        meshes.Draw(list, NextPlacement(window));
    }

    void Draw(UiDrawList ui, UiBatch batch)
    {
        var clip = batch.Clip.Intersect(window).Intersect(batch.Model?.Reach ?? window);
        if (clip.IsEmpty) return;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.Scissor((int)min.X, (int)(window.Height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));

        if (batch.Model is { } shot)
        {
            list.Collect(shot);
            meshes.Draw(list, NextPlacement(shot.Viewport));
        }
        else if (batch.Page is { } page) quads.Draw(ui, batch, page);
    }

    /// <summary>From a view's own clip space to its rectangle of the window and its slice of depth.</summary>
    Matrix4x4 NextPlacement(Rect viewport)
    {
        var (size, center) = (viewport.Size / window.Size, viewport.Center / window.Size * 2 - Vector2.One);
        var slice = Math.Min(views++, DepthSlices);
        return Matrix4x4.CreateScale(size.X, size.Y, slice == 0 ? 1 : 1f / DepthSlices)
            * Matrix4x4.CreateTranslation(center.X, -center.Y, -(float)slice / DepthSlices);
    }

    static Color Faded(Camera camera)
    {
        var level = camera.Background.Luma * Camera.GrayLevel;
        return Color.Lerp(camera.Background, new(level, level, level), camera.Gray);
    }

    static void Clear(Color color)
    {
        Rlgl.ClearColor((byte)color.Packed, (byte)(color.Packed >> 8), (byte)(color.Packed >> 16), 255);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }
}
