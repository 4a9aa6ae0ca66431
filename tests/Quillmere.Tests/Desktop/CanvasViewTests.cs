/*
 * Checks how CanvasView fits a 540 by 960 canvas into a window: one scale for both axes, the
 * leftover space split into two equal bars, and conversions between window pixels and canvas units
 * that undo each other.
 */
using System.Numerics;
using Quillmere.Desktop.Window;

namespace Quillmere.Tests.Desktop;

public class CanvasViewTests
{
    [Fact]
    public void A_wide_window_shows_the_canvas_full_height_with_bars_left_and_right()
    {
        // The height decides: 1080 / 960 = 1.125. The canvas is then 607.5 wide, and half of the
        // remaining 1312.5 is 656.25, which becomes 656.
        var view = CanvasView.Fit(1920, 1080);
        Assert.Equal(1.125f, view.Scale);
        Assert.Equal(0, view.OffsetY);
        Assert.Equal(656, view.OffsetX); // centred, on a whole pixel
        var middle = view.ToCanvas(new Vector2(960, 540));
        // Half a unit of slack absorbs the rounded offset: (960 - 656) / 1.125 is about 270.2.
        Assert.Equal(270, middle.X, 0.5f);
        Assert.Equal(480, middle.Y, 0.5f);
        // The bars lie outside the canvas, where nothing can be clicked.
        Assert.True(view.ToCanvas(new Vector2(10, 540)).X < 0);
    }

    [Fact]
    public void A_tall_window_puts_the_bars_above_and_below()
    {
        // The width decides here, and (1200 - 960) / 2 leaves 120 on top.
        var view = CanvasView.Fit(540, 1200);
        Assert.Equal(1, view.Scale);
        Assert.Equal(120, view.OffsetY);
        Assert.Equal(new Vector2(0, 0), view.ToCanvas(new Vector2(0, 120)));
    }

    [Fact]
    public void Window_pixels_and_canvas_units_convert_back_and_forth()
    {
        var view = CanvasView.Fit(433, 700);
        foreach (var (x, y) in new[] { (0f, 0f), (540f, 960f), (123.5f, 456.25f) })
        {
            var back = view.ToCanvas(view.ToWindow(x, y));
            Assert.Equal(x, back.X, 3);
            Assert.Equal(y, back.Y, 3);
        }
    }
}
