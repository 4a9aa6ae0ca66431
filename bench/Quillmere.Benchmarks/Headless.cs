using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;

namespace Quillmere.Benchmarks;

/// <summary>The game without a window, played through its own buttons.</summary>
internal static class Headless
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Starts the game on a data folder: it restores the save there, or begins a new life.</summary>
    public static QuillmereGame Start(string folder, int seed)
    {
        NewLifeSettings.Reset();
        return new QuillmereGame(new PlatformServices
        {
            Random = new SeededRandom(seed),
            DataFolder = folder,
            Advertising = new LocalAdvertising(false),
            WebLinks = new NullWebLinks(),
            DiagnosticLog = new NullDiagnosticLog(),
        }, GameContent.LoadShipped());
    }

    /// <summary>
    /// A new life aged up to <paramref name="years"/> times, three interactions a year, stopping
    /// at death; then a few frames so the last year's popups and the save settle.
    /// </summary>
    public static QuillmereGame Play(string folder, int seed, int years)
    {
        var game = Start(folder, seed);
        game.Frame(FrameSeconds);
        // The choices have dice of their own, so the life's draws stay those of the seed.
        var play = new AutoPlayer(game, new SeededRandom(seed + 100));
        for (int year = 0; year < years && !game.Screen.Player.dead; year++)
            play.Year(interactions: 3);
        Frames(game, 5);
        return game;
    }

    /// <summary>
    /// Starts the game on a folder holding <paramref name="record"/> as its save, as a player
    /// reopening the game would, and runs a few frames for the derived values to settle.
    /// </summary>
    public static QuillmereGame Restore(string folder, SaveDataScript record)
    {
        File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), new SaveWriter().Encode(record).ToArray());
        var game = Start(folder, seed: 1);
        Frames(game, 3);
        if (Directory.EnumerateFiles(folder, SaveFile.FileName + ".unreadable-*").Any())
            throw new InvalidOperationException("the saved life was kept aside instead of restored");
        return game;
    }

    public static void Frames(QuillmereGame game, int count)
    {
        for (int i = 0; i < count; i++) game.Frame(FrameSeconds);
    }
}
