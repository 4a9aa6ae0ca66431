using Quillmere.Desktop.Audio;
using Raylib_cs;

namespace Quillmere.Tests.Audio;

public class ToneSynthTests
{
    /// <summary>Each cue's sound: its shortest and longest length in seconds, and its loudest sample.</summary>
    [Theory]
    [InlineData(SoundCue.Press, 0.05, 0.1, 0.275)]
    [InlineData(SoundCue.AgeUp, 0.5, 0.7, 0.5)]
    [InlineData(SoundCue.Event, 0.6, 0.8, 0.425)]
    [InlineData(SoundCue.MoneyIn, 0.3, 0.45, 0.4)]
    [InlineData(SoundCue.MoneyOut, 0.3, 0.45, 0.375)]
    [InlineData(SoundCue.Birth, 1, 1.3, 0.5)]
    [InlineData(SoundCue.Death, 2, 2.5, 0.4)]
    public void Each_sound_is_short_soft_and_starts_and_ends_in_silence(SoundCue cue, double shortest, double longest, double peak)
    {
        var samples = ToneSynth.Effect(cue);
        double seconds = samples.Length / (double)ToneSynth.SampleRate;
        Assert.InRange(seconds, shortest, longest);
        float loudest = samples.Max(Math.Abs);
        Assert.Equal(peak, loudest, 0.001);
        Assert.True(loudest <= ToneSynth.EffectPeak, $"{cue} reaches {loudest}");
        // No click at either end: the first and last samples are silent, and so is the tail.
        Assert.Equal(0f, samples[0]);
        Assert.True(Math.Abs(samples[^1]) < 0.01f, $"{cue} ends at {samples[^1]}");
        Assert.True(samples[^20..].All(s => Math.Abs(s) < 0.02f));
        // Not silence either: a quarter of the sound's length in, it is still heard.
        Assert.True(samples[(samples.Length / 8)..(samples.Length / 4)].Max(Math.Abs) > loudest * 0.1f);
    }

    [Fact]
    public void The_music_is_a_quiet_loop_of_four_bars_without_a_seam()
    {
        var music = ToneSynth.Music();
        // Four bars of four beats at 72 beats a minute: 16 * 60 / 72 = 13.33 seconds.
        Assert.Equal(13.333, ToneSynth.MusicSeconds, 0.001);
        Assert.Equal((int)(13.333333f * 44100), music.Length);
        Assert.Equal(0.45f, music.Max(Math.Abs), 0.001);
        // Where the end meets the start, it moves as little as from one sample to the next anywhere.
        float largestStep = 0;
        for (int i = 1; i < music.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(music[i] - music[i - 1]));
        Assert.True(Math.Abs(music[0] - music[^1]) <= largestStep, $"the seam jumps {Math.Abs(music[0] - music[^1])}, the music at most {largestStep}");
        Assert.True(largestStep < 0.05f, $"a step of {largestStep}: a click");
    }

    [Fact]
    public void The_samples_become_16_bit_without_wrapping_and_the_music_file_reads_back()
    {
        Assert.Equal([0, 16384, 32767, 32767, -32767, -32767, -16384], ToneSynth.Pcm16([0, 0.5f, 1, 1.5f, -1, -3, -0.5f]));

        var pcm = ToneSynth.Pcm16(ToneSynth.Effect(SoundCue.AgeUp));
        var file = ToneSynth.Wav(pcm);
        Assert.Equal(44 + 2 * pcm.Length, file.Length);
        var wave = Raylib.LoadWaveFromMemory(".wav", file);
        try
        {
            Assert.Equal(((uint)pcm.Length, 44100u, 16u, 1u), (wave.SampleCount, wave.SampleRate, wave.SampleSize, wave.Channels));
            Assert.True(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).SequenceEqual(pcm));
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
