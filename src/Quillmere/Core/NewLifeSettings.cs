namespace Quillmere.Core;

/// <summary>
/// The choices for the next new life. Outside the game screen on purpose: starting a life reloads
/// the screen, which throws every other piece of state away. Kept per thread, as a game is only
/// ever driven from one thread, so games on other threads (the soak, tests) cannot see them.
/// </summary>
public static class NewLifeSettings
{
    [ThreadStatic] public static bool customLife;
    [ThreadStatic] public static string? firstName;
    [ThreadStatic] public static string? lastName;
    [ThreadStatic] public static string? gender;
    [ThreadStatic] public static int country;
    [ThreadStatic] public static int birthYear;
    [ThreadStatic] public static bool newlife;
    /// <summary>The child the next life carries the last one on as, with what passes to them; none for a life begun afresh.</summary>
    [ThreadStatic] public static Story.Succession? heir;

    /// <summary>Back to the state of a fresh process (tests start each life from here).</summary>
    public static void Reset()
    {
        customLife = false;
        firstName = null;
        lastName = null;
        gender = null;
        country = 0;
        birthYear = 0;
        newlife = false;
        heir = null;
    }
}
