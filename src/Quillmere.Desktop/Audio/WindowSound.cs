using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Desktop.Audio;

/// <summary>The window's sound: nothing until started, then the device and the cues the game's frames give.</summary>
public sealed class WindowSound(IDisplaySettings settings, IDiagnosticLog log) : IDisposable
{
    private SoundSystem? system;
    private CueWatcher? cues;

    public void Start()
    {
        if (system is not null) return;
        system = new SoundSystem(settings, log);
        cues = new CueWatcher(system);
    }

    /// <summary>After the game's frame: what changed in it is heard, and the music goes on.</summary>
    public void Frame(QuillmereGame game)
    {
        if (system is null) return;
        cues!.Watch(LifeMoment.Of(game));
        system.Update();
    }

    /// <summary>
    /// The check of a --sound-check run, once the device is open or known to be missing: true
    /// when it is done (or was never started), false while the sound is still being made.
    /// </summary>
    public bool Checked()
    {
        if (system is null) return true;
        if (!system.Settled) return false;
        foreach (var line in system.CheckEach()) log.Log(line);
        return true;
    }

    public void Dispose() => system?.Dispose();
}
