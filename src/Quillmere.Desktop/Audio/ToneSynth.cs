using System.Buffers.Binary;

namespace Quillmere.Desktop.Audio;

/// <summary>
/// The game's sounds, made at start from soft bell-like tones: a sine with two faint overtones,
/// a few milliseconds of attack and a gentle decay, so nothing clicks or buzzes.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;
    /// <summary>The loudest an effect reaches; the headroom keeps two at once from clipping.</summary>
    public const float EffectPeak = 0.5f;
    public const float MusicPeak = 0.45f;

    // Beats a minute of the music, and its length: four bars of four beats.
    private const float MusicTempo = 72;
    private const int MusicBars = 4, BeatsPerBar = 4;

    private const float AttackSeconds = 0.006f;
    private const float ReleaseSeconds = 0.012f;

    /// <summary>One note: when it starts, its pitch, how long it rings and how loud it is.</summary>
    private readonly record struct Note(float At, float Hz, float Seconds, float Level);

    /// <summary>The samples of a cue's sound, from -1 to 1.</summary>
    public static float[] Effect(SoundCue cue) => cue switch
    {
        SoundCue.Press => Render([new(0, A5, 0.07f, 1f)], 0.08f, EffectPeak * 0.55f, decay: 40),
        SoundCue.AgeUp => Render([new(0, C5, 0.45f, 1f), new(0.11f, G5, 0.5f, 0.9f)], 0.62f, EffectPeak, decay: 7),
        SoundCue.Event => Render([new(0, E5, 0.5f, 0.9f), new(0.15f, A5, 0.55f, 1f)], 0.72f, EffectPeak * 0.85f, decay: 6),
        SoundCue.MoneyIn => Render([new(0, B5, 0.18f, 0.8f), new(0.07f, E6, 0.3f, 1f)], 0.38f, EffectPeak * 0.8f, decay: 14),
        SoundCue.MoneyOut => Render([new(0, E5, 0.18f, 1f), new(0.09f, B4, 0.3f, 0.9f)], 0.4f, EffectPeak * 0.75f, decay: 12),
        SoundCue.Birth => Render([new(0, C5, 0.7f, 0.8f), new(0.12f, E5, 0.7f, 0.85f), new(0.24f, G5, 0.7f, 0.9f), new(0.36f, C6, 0.8f, 1f)],
            1.2f, EffectPeak, decay: 4.5f),
        SoundCue.Death => Render([new(0, A3, 1.3f, 1f), new(0.45f, F3, 1.3f, 0.9f), new(0.9f, D3, 1.5f, 0.85f)], 2.4f, EffectPeak * 0.8f, decay: 2.2f),
        _ => [],
    };

    /// <summary>Seconds the music takes before it begins again.</summary>
    public static float MusicSeconds => MusicBars * BeatsPerBar * 60f / MusicTempo;

    /// <summary>
    /// A calm loop: C, A minor, F and G, each a bar of slow rising notes over a held low one.
    /// The tails that ring past the end are folded onto the start, so the loop has no seam.
    /// </summary>
    public static float[] Music()
    {
        float beat = 60f / MusicTempo;
        float[][] chords =
        [
            [C3, C4, E4, G4, E4],
            [A2, A3, C4, E4, C4],
            [F2, F3, A3, C4, A3],
            [G2, G3, B3, D4, B3],
        ];
        var notes = new List<Note>();
        for (int bar = 0; bar < MusicBars; bar++)
        {
            var chord = chords[bar % chords.Length];
            float start = bar * BeatsPerBar * beat;
            notes.Add(new(start, chord[0], BeatsPerBar * beat * 1.1f, 0.55f));
            for (int b = 0; b < BeatsPerBar; b++)
                notes.Add(new(start + b * beat, chord[1 + b], beat * 2.2f, b == 0 ? 0.5f : 0.4f));
        }
        return Render(notes, MusicSeconds, MusicPeak, decay: 1.6f, loop: true);
    }

    /// <summary>Samples as signed 16-bit, for the sound device.</summary>
    public static short[] Pcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    /// <summary>Samples as a mono 16-bit WAV file, the form the music is streamed from.</summary>
    public static byte[] Wav(short[] pcm)
    {
        const int header = 44;
        int data = pcm.Length * sizeof(short);
        var file = new byte[header + data];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // plain PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (int i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(header + 2 * i)..], pcm[i]);
        return file;
    }

    /// <summary>
    /// The notes mixed and scaled so the loudest sample is <paramref name="peak"/>. Each note
    /// decays by <paramref name="decay"/> per second (e-folds) and fades out at its end.
    /// </summary>
    private static float[] Render(IReadOnlyList<Note> notes, float seconds, float peak, float decay, bool loop = false)
    {
        int length = (int)(seconds * SampleRate);
        var mix = new float[length];
        int attack = (int)(AttackSeconds * SampleRate), release = (int)(ReleaseSeconds * SampleRate);
        foreach (var note in notes)
        {
            int from = (int)(note.At * SampleRate);
            int count = (int)(note.Seconds * SampleRate);
            if (!loop) count = Math.Min(count, length - from);
            double step = 2 * Math.PI * note.Hz / SampleRate;
            // Each sample's sine comes from the last by a rotation: no trigonometry per sample.
            double c1 = Math.Cos(step), s1 = Math.Sin(step);
            double x = 1, y = 0;
            float fall = MathF.Exp(-decay / SampleRate), level = note.Level;
            for (int i = 0; i < count; i++)
            {
                float envelope = level;
                if (i < attack) envelope *= (float)i / attack;
                if (count - i < release) envelope *= (float)(count - i) / release;
                // The second and third harmonics: sin 2t = 2 sin t cos t, sin 3t = 3 sin t - 4 sin^3 t.
                float s = (float)y, c = (float)x;
                float tone = s + 0.22f * (2 * s * c) + 0.06f * (3 * s - 4 * s * s * s);
                int at = from + i;
                if (loop) at %= length;
                mix[at] += tone * envelope;
                level *= fall;
                (x, y) = (x * c1 - y * s1, x * s1 + y * c1);
            }
        }
        float loudest = 0;
        foreach (float v in mix) loudest = Math.Max(loudest, Math.Abs(v));
        if (loudest > 0)
            for (int i = 0; i < length; i++) mix[i] *= peak / loudest;
        return mix;
    }

    // The notes used, in hertz.
    private const float A2 = 110f, C3 = 130.81f, D3 = 146.83f, F2 = 87.31f, G2 = 98f, F3 = 174.61f, G3 = 196f, A3 = 220f, B3 = 246.94f;
    private const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, G4 = 392f, B4 = 493.88f;
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, A5 = 880f, B5 = 987.77f, C6 = 1046.5f, E6 = 1318.51f;
}
