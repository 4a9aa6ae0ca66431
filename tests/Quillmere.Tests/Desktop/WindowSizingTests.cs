using Quillmere.Desktop.Platform;
using Quillmere.Desktop.Window;

namespace Quillmere.Tests.Desktop;

public class WindowSizingTests
{
    private static readonly MonitorArea FullHd = new(0, 0, 1920, 1080);

    [Theory]
    // X11 and Windows place windows in pixels: a 2x display wants twice as many.
    [InlineData(1f, false, 1f)]
    [InlineData(2f, false, 2f)]
    [InlineData(1.5f, false, 1.5f)]
    // macOS places them in points and doubles the framebuffer itself.
    [InlineData(2f, true, 1f)]
    // Nonsense from the system reads as 1x.
    [InlineData(0f, false, 1f)]
    [InlineData(float.NaN, false, 1f)]
    [InlineData(9f, false, 4f)]
    public void The_window_takes_the_displays_scale_once(float display, bool points, float expected) =>
        Assert.Equal(expected, WindowSizing.UiScale(display, points), 0.001);

    [Fact]
    public void A_first_window_is_the_whole_canvas_where_it_fits_and_shrinks_keeping_its_shape_where_it_does_not()
    {
        // 1080 - 64 leaves 1016 for 960: the whole canvas, centred.
        Assert.Equal(new WindowPlacement((1920 - 540) / 2, (1080 - 960) / 2, 540, 960), WindowSizing.Fitted(FullHd));
        // A 1366 x 768 laptop: 704 / 960 of the canvas.
        var small = WindowSizing.Fitted(new MonitorArea(0, 0, 1366, 768));
        Assert.Equal((396, 704), (small.Width, small.Height));
        Assert.Equal(((1366 - 396) / 2, (768 - 704) / 2), (small.X, small.Y));
        // Twice the pixels per unit at 2x: a 3840 x 2160 monitor holds the canvas at 2x (1920 tall, within 2160 - 128).
        Assert.Equal(new WindowPlacement((3840 - 1080) / 2, (2160 - 1920) / 2, 1080, 1920), WindowSizing.Fitted(new MonitorArea(0, 0, 3840, 2160), 2));
        // A 2x monitor too short for the canvas at 2x: as big as fits, never bigger than at 2x.
        var tight = WindowSizing.Fitted(new MonitorArea(0, 0, 2560, 1600), 2);
        // (1600 - 2 * 64) / 960 of the canvas.
        Assert.Equal((828, 1472), (tight.Width, tight.Height));
    }

    [Fact]
    public void A_saved_window_comes_back_where_it_was_while_that_is_on_a_monitor()
    {
        MonitorArea[] two = [FullHd, new MonitorArea(1920, -200, 1440, 2560)];
        var saved = new WindowPlacement(2000, 100, 700, 1200);
        Assert.Equal(saved, WindowSizing.Initial(FullHd, two, saved));
        // Its monitor gone: back to the first window on the current monitor.
        Assert.Equal(WindowSizing.Fitted(FullHd), WindowSizing.Initial(FullHd, [FullHd], saved));
        // Only the title bar's corner off the edge: not reachable, so fitted again.
        Assert.Equal(WindowSizing.Fitted(FullHd), WindowSizing.Initial(FullHd, [FullHd], new WindowPlacement(1900, 10, 540, 960)));
        Assert.Equal(WindowSizing.Fitted(FullHd), WindowSizing.Initial(FullHd, [FullHd], new WindowPlacement(10, -5, 540, 960)));
        // Larger than its monitor or smaller than the least window: kept within both.
        Assert.Equal(new WindowPlacement(0, 0, 1920, 1080), WindowSizing.Initial(FullHd, [FullHd], new WindowPlacement(0, 0, 5000, 5000)));
        Assert.Equal(new WindowPlacement(5, 5, WindowSizing.MinWidth, WindowSizing.MinHeight),
            WindowSizing.Initial(FullHd, [FullHd], new WindowPlacement(5, 5, 10, 10)));
        Assert.Equal(WindowSizing.Fitted(FullHd), WindowSizing.Initial(FullHd, [FullHd], new WindowPlacement(5, 5, 0, 960)));
    }

    [Theory]
    [InlineData(540, 960, 2)]
    [InlineData(1080, 2048, 2)]
    [InlineData(1080, 2049, 1)]
    [InlineData(2160, 3840, 1)]
    public void Frames_are_drawn_at_twice_the_real_pixels_while_the_target_stays_within_a_texture(int w, int h, int factor) =>
        Assert.Equal(factor, WindowSizing.SupersampleFactor(w, h, 4096));
}
