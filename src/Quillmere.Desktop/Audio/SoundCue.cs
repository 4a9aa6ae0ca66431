namespace Quillmere.Desktop.Audio;

/// <summary>The moments the game makes a sound for.</summary>
public enum SoundCue { Press, AgeUp, Event, MoneyIn, MoneyOut, Birth, Death }

/// <summary>Where the cues go: the sound device, or a test's record of them.</summary>
public interface ICueSink
{
    void Play(SoundCue cue);
}
