namespace Quillmere.Desktop.Audio;

/// <summary>
/// Turns the game's state, frame after frame, into sounds: one cue a frame at most, the weightiest
/// (a year's pay is part of the age-up, a press that spends is a spend). A new screen is a life
/// started or restored, never news, so it only sets what later frames are compared with; the
/// press that asked for it is still heard.
/// </summary>
public sealed class CueWatcher(ICueSink sink)
{
    /// <summary>Frames between two money cues, so a balance that moves every frame does not chatter.</summary>
    public const int MoneyGapFrames = 15;

    private LifeMoment? last;
    private int framesSinceMoney = MoneyGapFrames;

    public void Watch(LifeMoment now)
    {
        var before = last;
        last = now;
        if (framesSinceMoney < MoneyGapFrames) framesSinceMoney++;
        if (before is not { } then) return;
        if (!ReferenceEquals(then.Screen, now.Screen))
        {
            if (now.Presses != then.Presses) sink.Play(SoundCue.Press);
            return;
        }
        if (Cue(then, now) is not { } cue) return;
        if (cue is SoundCue.MoneyIn or SoundCue.MoneyOut)
        {
            if (framesSinceMoney < MoneyGapFrames) return;
            framesSinceMoney = 0;
        }
        sink.Play(cue);
    }

    /// <summary>The cue for the change from one frame to the next, or none.</summary>
    public static SoundCue? Cue(LifeMoment then, LifeMoment now)
    {
        if (now.Dead && !then.Dead) return SoundCue.Death;
        if (now.Children > then.Children) return SoundCue.Birth;
        if (now.EventOpen && !then.EventOpen) return SoundCue.Event;
        if (now.Age > then.Age) return SoundCue.AgeUp;
        if (now.Bank > then.Bank) return SoundCue.MoneyIn;
        if (now.Bank < then.Bank) return SoundCue.MoneyOut;
        if (now.Presses != then.Presses) return SoundCue.Press;
        return null;
    }
}
