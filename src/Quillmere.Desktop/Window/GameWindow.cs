using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Window;

/// <summary>The game's window: a portrait, resizable view of the canvas at 60 frames a second.</summary>
public static class GameWindow
{
    public const int FramesPerSecond = 60;
    /// <summary>Room left for the desktop's panels and the title bar when the window must shrink to fit.</summary>
    private const int MonitorMargin = 64;
    /// <summary>Longest frame the game is told about, so a stalled window does not skip whole transitions.</summary>
    private const float LongestFrame = 0.1f;

    public static int Run(QuillmereGame game, DesktopOptions options, IDiagnosticLog log)
    {
        // The probe's connection is let go only once the window has its own.
        using (var probe = DisplayProbe.Open())
        {
            if (probe.Problem is { } problem)
            {
                Console.Error.WriteLine($"Quillmere could not open a window: {problem}. (--headless runs without one.)");
                return 1;
            }
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow((int)Layout.CanvasWidth, (int)Layout.CanvasHeight, GameInfo.Title);
        }
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Quillmere could not open a window. Is a display available? (--headless runs without one.)");
            return 1;
        }
        try
        {
            if (options.WindowSize is { } size) Raylib.SetWindowSize(size.Width, size.Height);
            else FitToMonitor();
            Raylib.SetWindowMinSize((int)(Layout.CanvasWidth / 3), (int)(Layout.CanvasHeight / 3));
            Raylib.SetExitKey(KeyboardKey.Null); // Escape goes back a page instead
            Raylib.SetTargetFPS(FramesPerSecond);
            Rlgl.DisableBackfaceCulling();
            return Loop(game, options, log);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Loop(QuillmereGame game, DesktopOptions options, IDiagnosticLog log)
    {
        using var fonts = FontSet.FromSystem(log);
        var renderer = new Renderer(fonts);
        var feeder = new InputFeeder();
        using var supersampler = new Supersampler();
        bool capturing = options.Screenshot is not null;
        int? frameLimit = options.Frames ?? (capturing ? DesktopOptions.DefaultScreenshotFrames : null);
        double clock = 0;

        for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            // A capture run steps a fixed time so the picture does not depend on the machine's speed.
            float dt = capturing || frameLimit is not null ? 1f / FramesPerSecond : Math.Min(Raylib.GetFrameTime(), LongestFrame);
            clock += dt;
            int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
            if (!capturing) feeder.Feed(game, CanvasView.Fit(width, height));

            Raylib.BeginDrawing();
            var (surfaceWidth, surfaceHeight) = supersampler.Begin(width, height);
            var view = CanvasView.Fit(surfaceWidth, surfaceHeight);
            // Text is measured at the size it is drawn, so the layout follows the drawing surface.
            fonts.Scale = view.Scale;
            fonts.TextScale = Theme.TextScale(game.Platform.Display.TextSize);
            game.Frame(dt);
            game.Layout(fonts.Measure);
            // Characters met for the first time were measured as boxes: lay out again with their glyphs.
            if (fonts.Commit()) game.Layout(fonts.Measure);
            renderer.Draw(game, view, feeder.Pointer, clock);
            supersampler.End(width, height);
            bool last = frame >= frameLimit;
            if (last && options.Screenshot is { } path && !Capture(path)) return 1;
            Raylib.EndDrawing();
            fonts.EndFrame();
            if (last) return 0;
        }
        return 0;
    }

    private static bool Capture(string path)
    {
        try
        {
            ScreenCapture.SavePng(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Quillmere could not save the screenshot to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Shrinks the window on a monitor too short for the full canvas, keeping its shape.</summary>
    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        float scale = Math.Min(1, Math.Min((mh - MonitorMargin) / Layout.CanvasHeight, (mw - MonitorMargin) / Layout.CanvasWidth));
        scale = Math.Max(0.3f, scale);
        int w = (int)(Layout.CanvasWidth * scale), h = (int)(Layout.CanvasHeight * scale);
        if (scale < 1) Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(Math.Max(0, (mw - w) / 2), Math.Max(0, (mh - h) / 2));
    }
}
