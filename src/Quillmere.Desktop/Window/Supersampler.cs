using System.Numerics;
using Raylib_cs;

namespace Quillmere.Desktop.Window;

/// <summary>
/// Draws a frame at twice the window's resolution and shrinks it onto the window, so shape edges
/// are smooth even where the driver offers no multisampling. Exactly half size with bilinear
/// filtering averages each 2 x 2 block, which keeps text crisp. The resolution is the window's
/// real pixels: on a scaled display (a framebuffer finer than the window's screen units) the frame
/// is drawn at those, never at screen units blown up.
/// </summary>
public sealed class Supersampler : IDisposable
{
    /// <summary>Targets larger than this on a side fall back to drawing straight into the window.</summary>
    private const int LargestTarget = 4096;
    private RenderTexture2D target;
    private bool active;

    public int Factor { get; private set; } = 1;

    /// <summary>Starts the frame's drawing; returns the size in pixels of the surface drawn on.</summary>
    public (int Width, int Height) Begin(int windowWidth, int windowHeight, int pixelWidth, int pixelHeight)
    {
        Factor = WindowSizing.SupersampleFactor(pixelWidth, pixelHeight, LargestTarget);
        active = Factor > 1 || pixelWidth != windowWidth || pixelHeight != windowHeight;
        if (!active) return (windowWidth, windowHeight);
        int w = pixelWidth * Factor, h = pixelHeight * Factor;
        if (target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        return (w, h);
    }

    /// <summary>Ends the frame's drawing and puts it on the window's pixels.</summary>
    public void End(int pixelWidth, int pixelHeight)
    {
        if (!active) return;
        Raylib.EndTextureMode();
        // Copied without blending: the frame is already complete, alpha included.
        Rlgl.DrawRenderBatchActive();
        // Straight onto the framebuffer's pixels, whatever scale raylib would put screen units at.
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, pixelWidth, pixelHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, pixelWidth, pixelHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height); // render textures are stored upside down
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, pixelWidth, pixelHeight), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
