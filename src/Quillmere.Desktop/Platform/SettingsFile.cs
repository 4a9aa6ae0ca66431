using System.Text.Json;
using Quillmere.Core;
using Quillmere.Persistence;

namespace Quillmere.Desktop.Platform;

/// <summary>
/// "Quillmere.settings.json" beside the save: the window's place, the text size and the sound. Readable by
/// the player alone, like the save, and replaced in one rename. A file that cannot be read is
/// ignored: the game starts with the defaults and writes a good one at the next change.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "Quillmere.settings.json";
    // Far beyond what the settings take; a bigger file is not ours.
    private const long MaxBytes = 64 * 1024;

    private readonly IDiagnosticLog log;

    public SettingsFile(string dataFolder, IDiagnosticLog log)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        this.log = log;
    }

    public string Path { get; }

    /// <summary>The settings on disk; the defaults when there are none or they cannot be read.</summary>
    public DesktopSettings Read()
    {
        try
        {
            var info = new FileInfo(Path);
            if (!info.Exists) return new DesktopSettings();
            if (info.Length > MaxBytes) throw new InvalidDataException("the file is far too big");
            var bytes = File.ReadAllBytes(Path);
            return DesktopSettingsReader.File.Deserialize(bytes, Path) ?? new DesktopSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException or NotSupportedException)
        {
            log.Log($"Settings in {Path} ignored: {e.Message}");
            return new DesktopSettings();
        }
    }

    /// <summary>Writes the settings whole, owner-only; false (and a line in the log) when it cannot.</summary>
    public bool Write(DesktopSettings settings)
    {
        string temp = Path + ".tmp";
        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder) PrivateFolder.Create(folder);
            if (File.Exists(temp)) File.Delete(temp);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(temp, options))
            {
                JsonSerializer.Serialize(stream, settings, DesktopSettingsJson.Default.DesktopSettings);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"Settings could not be written to {Path}: {e.Message}");
            try { File.Delete(temp); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    public static TextSize TextSizeOf(DesktopSettings settings) =>
        string.Equals(settings.TextSize, nameof(Core.TextSize.Large), StringComparison.OrdinalIgnoreCase) ? Core.TextSize.Large : Core.TextSize.Normal;

    /// <summary>The volume written, or the default for none or one out of range.</summary>
    public static int VolumeOf(DesktopSettings settings) =>
        settings.Volume is { } v && v >= 0 && v <= SoundLevels.MaxVolume ? v : SoundLevels.DefaultVolume;
}

/// <summary>The text size and the sound, written to the settings file as soon as the player changes them.</summary>
public sealed class DesktopDisplaySettings(SettingsFile file) : IDisplaySettings
{
    private DesktopSettings current = file.Read();
    private bool unwritten;

    public DesktopSettings Current => current;

    public TextSize TextSize
    {
        get => SettingsFile.TextSizeOf(current);
        set
        {
            if (value == TextSize) return;
            Update(current with { TextSize = value.ToString() });
        }
    }

    public bool SoundOn
    {
        get => current.Sound ?? true;
        set
        {
            if (value == SoundOn) return;
            Update(current with { Sound = value });
        }
    }

    public bool MusicOn
    {
        get => current.Music ?? true;
        set
        {
            if (value == MusicOn) return;
            Update(current with { Music = value });
        }
    }

    public int Volume
    {
        get => SettingsFile.VolumeOf(current);
        set
        {
            int volume = SoundLevels.Clamp(value);
            if (volume == Volume) return;
            // A dragged slider moves a step a frame: the file is written once the drag is over.
            current = current with { Volume = volume };
            unwritten = true;
        }
    }

    /// <summary>Writes a volume still held back, once the pointer has let go of the slider.</summary>
    public void Settle()
    {
        if (unwritten) Update(current);
    }

    /// <summary>Remembers a new window placement (written only when it moved or changed size).</summary>
    public void RememberWindow(WindowPlacement placement)
    {
        if (current.Window == placement) return;
        Update(current with { Window = placement });
    }

    private void Update(DesktopSettings next)
    {
        current = next;
        unwritten = false;
        file.Write(next);
    }
}
