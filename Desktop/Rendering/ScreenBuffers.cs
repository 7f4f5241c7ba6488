using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>Clears the bound framebuffer for a new frame.</summary>
internal static unsafe class ScreenBuffers
{
    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x100;
    private const uint StencilBit = 0x400;

    private static readonly delegate* unmanaged<uint, void> GlClear = (delegate* unmanaged<uint, void>)
        OpenGl.Find("glClear");

    /// <summary>
    /// Clears the stencil too, though nothing uses it: where depth and stencil share a buffer, clearing the depth
    /// alone makes a software renderer read and rewrite every pixel to keep the stencil, where a plain fill would do.
    /// </summary>
    public static void Clear()
    {
        if (GlClear != null)
            GlClear(ColorBit | DepthBit | StencilBit);
        else
            Rlgl.ClearScreenBuffers();
    }
}
