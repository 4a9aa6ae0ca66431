using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Desktop.Platform;
using Quillmere.Desktop.Audio;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Window;

/// <summary>The game's window: a resizable view of the canvas, in the window's shape, at 60 frames a second.</summary>
public static class GameWindow
{
    public const int FramesPerSecond = 60;
    /// <summary>Longest frame the game is told about, so a stalled window does not skip whole transitions.</summary>
    private const float LongestFrame = 0.1f;

    public static int Run(QuillmereGame game, DesktopOptions options, IDiagnosticLog log, DesktopDisplaySettings? settings = null)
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
            // HighDpi: on a scaled display the framebuffer has the display's real pixels, and text is rasterised at them.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow);
            Raylib.InitWindow((int)Layout.CanvasWidth, (int)Layout.CanvasHeight, GameInfo.Title);
        }
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Quillmere could not open a window. Is a display available? (--headless runs without one.)");
            return 1;
        }
        try
        {
            SetIcon(log);
            float uiScale = UiScale();
            if (options.WindowSize is { } size) Raylib.SetWindowSize(size.Width, size.Height);
            else Place(settings?.Current.Window, uiScale);
            Raylib.SetWindowMinSize((int)(WindowSizing.MinWidth * uiScale), (int)(WindowSizing.MinHeight * uiScale));
            Raylib.SetExitKey(KeyboardKey.Null); // Escape goes back a page instead
            Raylib.SetTargetFPS(FramesPerSecond);
            Rlgl.DisableBackfaceCulling();
            int exit = Loop(game, options, log, settings, uiScale);
            // A capture run's window is the developer's, not the player's.
            if (settings is not null && options.Screenshot is null && options.WindowSize is null) settings.RememberWindow(Placement());
            return exit;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // Frames a --sound-check run goes on for at most while the sound is made and the device opened.
    private const int SoundCheckWait = 600;

    private static int Loop(QuillmereGame game, DesktopOptions options, IDiagnosticLog log, DesktopDisplaySettings? settings, float uiScale)
    {
        using var fonts = FontSet.FromSystem(log);
        var renderer = new Renderer(fonts);
        var feeder = new InputFeeder();
        using var supersampler = new Supersampler();
        bool capturing = options.Screenshot is not null;
        int? frameLimit = options.Frames ?? (capturing ? DesktopOptions.DefaultScreenshotFrames : null);
        double clock = 0;
        using var sound = new WindowSound(game.Platform.Display, log);
        for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            // A capture run steps a fixed time so the picture does not depend on the machine's speed.
            float dt = capturing || frameLimit is not null ? 1f / FramesPerSecond : Math.Min(Raylib.GetFrameTime(), LongestFrame);
            clock += dt;
            int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
            // The canvas takes the window's shape, measured at the display's own scale.
            game.FitWindow(width / uiScale, height / uiScale);
            var (canvasWidth, canvasHeight) = game.Canvas;
            if (!capturing) feeder.Feed(game, CanvasView.Fit(width, height, canvasWidth, canvasHeight));

            Raylib.BeginDrawing();
            int pixelWidth = Raylib.GetRenderWidth(), pixelHeight = Raylib.GetRenderHeight();
            var (surfaceWidth, surfaceHeight) = supersampler.Begin(width, height, pixelWidth, pixelHeight);
            var view = CanvasView.Fit(surfaceWidth, surfaceHeight, canvasWidth, canvasHeight);
            // Text is measured at the size it is drawn, so the layout follows the drawing surface.
            fonts.Scale = view.Scale;
            fonts.TextScale = Theme.TextScale(game.Platform.Display.TextSize);
            game.Frame(dt);
            sound.Frame(game);
            if (!Raylib.IsMouseButtonDown(MouseButton.Left)) settings?.Settle();
            game.Layout(fonts.Measure);
            // Characters met for the first time were measured as boxes: lay out again with their glyphs.
            if (fonts.Commit()) game.Layout(fonts.Measure);
            renderer.Draw(game, view, feeder.Pointer, clock);
            supersampler.End(pixelWidth, pixelHeight);
            bool last = frame >= frameLimit && (!options.SoundCheck || sound.Checked() || frame >= frameLimit + SoundCheckWait);
            if (last && options.Screenshot is { } path && !Capture(path)) return 1;
            Raylib.EndDrawing();
            fonts.EndFrame();
            if (last) return 0;
            // Started once the first frame is on the screen, which it must not wait for.
            if (frame == 1 && SoundSystem.WantedFor(options)) sound.Start();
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

    /// <summary>The game's icon on the window (the title bar, the task switcher).</summary>
    private static void SetIcon(IDiagnosticLog log)
    {
        using var stream = typeof(GameWindow).Assembly.GetManifestResourceStream("Quillmere.Icon.png");
        if (stream is null)
        {
            log.Log("The window icon is missing from the build.");
            return;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (image.Width <= 0) return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Screen units per canvas unit that give the canvas the display's scale.</summary>
    private static float UiScale() => WindowSizing.UiScale(Raylib.GetWindowScaleDPI().X, OperatingSystem.IsMacOS());

    /// <summary>Opens where the window was last time when that is still on a monitor, else fitted to the monitor.</summary>
    private static void Place(WindowPlacement? saved, float uiScale)
    {
        int count = Raylib.GetMonitorCount();
        if (count <= 0) return;
        var monitors = new MonitorArea[count];
        for (int i = 0; i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors[i] = new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        int current = Math.Clamp(Raylib.GetCurrentMonitor(), 0, count - 1);
        var place = WindowSizing.Initial(monitors[current], monitors, saved, uiScale);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Where the window is, in the window system's units: pixels, or points on macOS.</summary>
    private static WindowPlacement Placement()
    {
        var at = Raylib.GetWindowPosition();
        var (w, h) = OperatingSystem.IsMacOS()
            ? (Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            : (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return new WindowPlacement((int)at.X, (int)at.Y, w, h);
    }
}
