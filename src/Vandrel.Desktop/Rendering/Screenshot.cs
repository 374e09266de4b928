using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Reads the back buffer.</summary>
static class Screenshot
{
    const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    const int GlColorBufferBit = 0x4000;

    public static void SavePng(string path, int width, int height)
    {
        // Read directly, a multisampled buffer gives jagged edges on some drivers; a copy blends its samples.
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, GlColorBufferBit);
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"The picture {path} could not be written.");
    }

    // The binding declares this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int mask);
}
