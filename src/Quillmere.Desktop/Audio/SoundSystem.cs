using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmere.Core;
using Raylib_cs;

namespace Quillmere.Desktop.Audio;

/// <summary>
/// The sound device and the game's sounds on it. The sounds are made and the device opened on a
/// thread of their own, so the window never waits for them; until they are ready, and for good
/// when the machine has no sound device, cues are dropped and the game is silent.
/// </summary>
public sealed unsafe class SoundSystem : ICueSink, IDisposable
{
    /// <summary>The music's share of the volume: it sits well under the effects.</summary>
    public const float MusicShare = 0.3f;

    private readonly IDisplaySettings settings;
    private readonly IDiagnosticLog log;
    private readonly Task<Loaded?> loading;
    private Loaded? loaded;
    private bool musicStarted, musicPlaying;
    // Whether the opening thread's outcome was taken (and any failure logged).
    private bool given, disposed;

    private sealed class Loaded
    {
        public required Sound[] Effects { get; init; }
        public required Music Music { get; init; }
        /// <summary>The music's file in memory: the stream reads it as it plays.</summary>
        public required nint MusicFile { get; init; }
    }

    public SoundSystem(IDisplaySettings settings, IDiagnosticLog log)
    {
        this.settings = settings;
        this.log = log;
        loading = Task.Run(Open);
    }

    /// <summary>
    /// Sound only for a player's window: a headless run, and a window run for a set number of
    /// frames (captures and checks), never open the device.
    /// </summary>
    public static bool WantedFor(DesktopOptions options) =>
        !options.Headless && (options.SoundCheck || options.Frames is null && options.Screenshot is null);

    /// <summary>Whether the opening thread is done, with the device open or without it.</summary>
    public bool Settled => given;

    /// <summary>
    /// Every sound played once, then the music, each reported by whether the mixer's output held
    /// it: what a run with --sound-check writes in the log. Waits up to a few tenths of a second
    /// for each, so it is for that run only.
    /// </summary>
    public List<string> CheckEach()
    {
        if (loaded is not { } l) return ["Sound check: no sound device, nothing reached the mixer."];
        var lines = new List<string>();
        Raylib.PauseMusicStream(l.Music);
        Raylib.AttachAudioMixedProcessor(&Mixed);
        try
        {
            foreach (var cue in Enum.GetValues<SoundCue>())
            {
                var sound = l.Effects[(int)cue];
                lines.Add("Sound check: " + cue + Heard(() => Raylib.PlaySound(sound)));
                Raylib.StopSound(sound);
            }
            lines.Add("Sound check: the music" + Heard(() => Raylib.ResumeMusicStream(l.Music)));
        }
        finally
        {
            Raylib.DetachAudioMixedProcessor(&Mixed);
        }
        return lines;
    }

    /// <summary>Gain for a volume from 0 to 100: the ear hears loudness roughly as its square.</summary>
    public static float Gain(int volume)
    {
        float v = SoundLevels.Clamp(volume) / (float)SoundLevels.MaxVolume;
        return v * v;
    }

    // The loudest sample the mixer has put out since the last check began, as float bits.
    private static int mixedPeak;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Mixed(void* buffer, uint frames)
    {
        // The device mixes 32-bit float stereo.
        var samples = new ReadOnlySpan<float>(buffer, (int)frames * 2);
        float peak = BitConverter.Int32BitsToSingle(Volatile.Read(ref mixedPeak));
        foreach (float v in samples) peak = Math.Max(peak, Math.Abs(v));
        Volatile.Write(ref mixedPeak, BitConverter.SingleToInt32Bits(peak));
    }

    private string Heard(Action start)
    {
        Volatile.Write(ref mixedPeak, 0);
        start();
        for (int waited = 0; waited < 400; waited += 5)
        {
            if (loaded is not null) Raylib.UpdateMusicStream(loaded.Music);
            float peak = BitConverter.Int32BitsToSingle(Volatile.Read(ref mixedPeak));
            if (peak > 0.001f) return string.Create(System.Globalization.CultureInfo.InvariantCulture, $" reached the mixer (peak {peak:0.000}).");
            Thread.Sleep(5);
        }
        return " did not reach the mixer.";
    }

    private Loaded? Open()
    {
        try
        {
            var clock = Stopwatch.StartNew();
            var effects = Enum.GetValues<SoundCue>().Select(c => ToneSynth.Pcm16(ToneSynth.Effect(c))).ToArray();
            var music = ToneSynth.Pcm16(ToneSynth.Music());
            long made = clock.ElapsedMilliseconds;
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                log.Log("Sound: no sound device, so the game plays silently.");
                return null;
            }
            var sounds = effects.Select(LoadSound).ToArray();
            var wav = ToneSynth.Wav(music);
            nint file = Unmoving(wav);
            Music stream;
            fixed (byte* type = ".wav\0"u8) stream = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)file, wav.Length);
            stream.Looping = true;
            log.Log($"Sound: ready ({made} ms to make the sounds, {clock.ElapsedMilliseconds} ms with the device).");
            return new Loaded { Effects = sounds, Music = stream, MusicFile = file };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or OutOfMemoryException or InvalidOperationException)
        {
            log.Log("Sound: could not start, so the game plays silently: " + e.Message);
            return null;
        }
    }

    private static Sound LoadSound(short[] pcm)
    {
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = ToneSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>The music's file copied to unmanaged memory, which the collector never moves.</summary>
    private static nint Unmoving(byte[] bytes)
    {
        var copy = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(copy, bytes.Length));
        return (nint)copy;
    }

    /// <summary>Every frame: takes the sounds once they are ready, follows the settings and feeds the music.</summary>
    public void Update()
    {
        if (loaded is null)
        {
            if (!loading.IsCompleted || given) return;
            loaded = Outcome();
            given = true;
            if (loaded is null) return;
        }
        Raylib.SetMasterVolume(Gain(settings.Volume));
        bool wanted = settings.MusicOn && settings.Volume > 0;
        if (wanted && !musicPlaying)
        {
            Raylib.SetMusicVolume(loaded.Music, MusicShare);
            if (musicStarted) Raylib.ResumeMusicStream(loaded.Music);
            else Raylib.PlayMusicStream(loaded.Music);
            (musicStarted, musicPlaying) = (true, true);
        }
        else if (!wanted && musicPlaying)
        {
            Raylib.PauseMusicStream(loaded.Music);
            musicPlaying = false;
        }
        if (musicPlaying) Raylib.UpdateMusicStream(loaded.Music);
    }

    public void Play(SoundCue cue)
    {
        if (loaded is null || !settings.SoundOn || settings.Volume == 0) return;
        Raylib.PlaySound(loaded.Effects[(int)cue]);
    }

    /// <summary>What the opening thread gave; a failure it did not foresee leaves the game silent, not stopped.</summary>
    private Loaded? Outcome()
    {
        try
        {
            return loading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (!given) log.Log("Sound: could not start, so the game plays silently: " + e.Message);
            return null;
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // The device is let go only after the thread that opens it is done with it.
        var done = loaded ?? Outcome();
        loaded = null;
        if (done is null) return;
        foreach (var sound in done.Effects) Raylib.UnloadSound(sound);
        Raylib.UnloadMusicStream(done.Music);
        NativeMemory.Free((void*)done.MusicFile);
        Raylib.CloseAudioDevice();
    }
}
