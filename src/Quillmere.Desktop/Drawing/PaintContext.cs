using System.Numerics;
using Quillmere.Desktop.Window;
using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

/// <summary>What the painters need to know about this frame.</summary>
public sealed class PaintContext
{
    public required CanvasView View { get; init; }
    public required PointerInput Input { get; init; }
    /// <summary>The pointer in canvas units.</summary>
    public required Vector2 Pointer { get; init; }
    /// <summary>Seconds since the window opened, for blinking carets.</summary>
    public required double Time { get; init; }
    public required TextPainter Text { get; init; }
    public required ClipStack Clip { get; init; }
    public required TabState Tabs { get; init; }
    /// <summary>The one full-screen dimmer that is drawn this frame.</summary>
    public Widget? TopShade { get; init; }

    public float Px(float units) => View.Pixels(units);
}
