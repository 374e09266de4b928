/*
 * Opens a real window with an OpenGL context and draws the current app into it, one finished frame
 * per call of Show. A bench creates it before its game, because the constructor sets
 * TestApp.Stage, and disposes of it after the game.
 */
using System.Runtime.InteropServices;
using Vandrel.Desktop;
using Vandrel.Desktop.Rendering;

namespace Vandrel.Tools;

/// <summary>The game's own window and renderer, with frames that are not over until the GPU has finished them.</summary>
sealed class BenchWindow : IDisposable
{
    const string OpenGl = "libGL.so.1";
    const int GlRenderer = 0x1F01, GlSamples = 0x80A9;

    readonly GameWindow window = new((int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, (_, line) => Figures.Note(line));
    readonly Renderer renderer = new();
    /// <summary>
    /// Kept as one delegate because a lambda written in Show would allocate on every frame and add
    /// to the bytes that FrameBench counts.
    /// </summary>
    readonly Action draw;

    public BenchWindow()
    {
        draw = () => renderer.Draw(App.Current);
        TestApp.Stage = window.Size;
        glGetIntegerv(GlSamples, out var samples);
        Figures.Note($"  {window.Size.X}x{window.Size.Y}, {samples} samples, {Marshal.PtrToStringUTF8(glGetString(GlRenderer))}");
        // Figures from a window without multisampling would flatter the renderer, so the bench
        // stops here.
        if (samples < 2) throw new PlayException("The window is not multisampled.");
    }

    public void Show()
    {
        window.Poll();
        window.Present(draw);
        // Blocks until the GPU is done; without it the timer would stop while commands were still
        // queued.
        glFinish();
    }

    public void Dispose()
    {
        TestApp.Stage = null;
        renderer.Dispose();
        window.Dispose();
    }

    [DllImport(OpenGl)]
    static extern void glFinish();

    [DllImport(OpenGl)]
    static extern void glGetIntegerv(int name, out int value);

    [DllImport(OpenGl)]
    static extern nint glGetString(int name);
}
