namespace Quillmere.Core;

/// <summary>
/// The choices for the next new life. Process-wide on purpose: starting a life reloads the game
/// screen, which throws every other piece of state away.
/// </summary>
public static class NewLifeSettings
{
    public static bool customLife;
    public static string? firstName;
    public static string? lastName;
    public static string? gender;
    public static int country;
    public static int birthYear;
    public static bool newlife;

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
    }
}
