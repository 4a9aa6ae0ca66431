using System.Numerics;
using Quillmere.Desktop.Window;
using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

/// <summary>What the painters need to know about this frame (one object, refilled each frame).</summary>
public sealed class PaintContext
{
    public required CanvasView View { get; set; }
    public required PointerInput Input { get; set; }
    /// <summary>The pointer in canvas units.</summary>
    public required Vector2 Pointer { get; set; }
    /// <summary>Seconds since the window opened, for blinking carets.</summary>
    public required double Time { get; set; }
    public required TextPainter Text { get; set; }
    public required ClipStack Clip { get; set; }
    public required TabState Tabs { get; set; }
    /// <summary>The one full-screen dimmer that is drawn this frame.</summary>
    public Widget? TopShade { get; set; }
    /// <summary>The game screen being drawn, for what the widgets do not carry (whose face a portrait is).</summary>
    public GameScreen? Screen { get; set; }

    public float Px(float units) => View.Pixels(units);
}
