using System.Numerics;
using Quillmere.Ui;

namespace Quillmere.Desktop.Window;

/// <summary>
/// Where the canvas sits in the window: scaled to fit and centred, with letterbox bars where
/// the shapes differ (the phone column in a tall window). Converts between window pixels and
/// canvas units.
/// </summary>
public readonly record struct CanvasView(float Scale, float OffsetX, float OffsetY, float Width = Layout.CanvasWidth, float Height = Layout.CanvasHeight)
{
    public static CanvasView Fit(int windowWidth, int windowHeight) => Fit(windowWidth, windowHeight, Layout.CanvasWidth, Layout.CanvasHeight);

    public static CanvasView Fit(int windowWidth, int windowHeight, float canvasWidth, float canvasHeight)
    {
        float scale = Math.Max(0.01f, Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight));
        // Whole-pixel offsets keep straight edges sharp.
        float ox = MathF.Floor((windowWidth - canvasWidth * scale) / 2);
        float oy = MathF.Floor((windowHeight - canvasHeight * scale) / 2);
        return new CanvasView(scale, ox, oy, canvasWidth, canvasHeight);
    }

    public Vector2 ToCanvas(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 ToWindow(float x, float y) => new(OffsetX + x * Scale, OffsetY + y * Scale);

    public float Pixels(float units) => units * Scale;

    /// <summary>A canvas rectangle in window pixels, its edges on whole pixels.</summary>
    public Raylib_cs.Rectangle ToWindow(Rect r)
    {
        float x0 = MathF.Round(OffsetX + r.X * Scale), y0 = MathF.Round(OffsetY + r.Y * Scale);
        float x1 = MathF.Round(OffsetX + r.Right * Scale), y1 = MathF.Round(OffsetY + r.Bottom * Scale);
        return new Raylib_cs.Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The canvas itself in window pixels.</summary>
    public Raylib_cs.Rectangle CanvasRect => ToWindow(new Rect(0, 0, Width, Height));
}
