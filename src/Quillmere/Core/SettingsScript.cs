using System.Globalization;

namespace Quillmere.Core;

/// <summary>The settings page: start a random or custom life, the text size and sound, and the community link.</summary>
public sealed class SettingsScript
{
    public const int EarliestBirthYear = 2000;
    public const int LatestBirthYear = 2020;
    public const int NameLimit = 40;

    public const string NoFirstName = "Type a first name to start this life";
    public const string NoLastName = "Type a last name to start this life";
    public const string BadBirthYear = "Birth year must be from 2000 to 2020";

    public DataScript data = null!;
    /// <summary>The settings page, told when the rules chose a name, a year or a place.</summary>
    public ISettingsView view = null!;

    // The custom life's fields as the player left them; the page brings them here before every use.
    public string firstName = "", lastName = "", birthYear = "";
    public int gender, country;
    /// <summary>Why the custom life cannot start yet, or nothing when it can.</summary>
    public string startLifeReason = "";

    public IDisplaySettings display = new MemoryDisplaySettings();

    /// <summary>The text sizes, in the order of <see cref="TextSize"/>.</summary>
    public static readonly string[] TextSizeNames = ["Normal", "Large"];

    public IRandomSource random = null!;
    public IWebLinks webLinks = null!;
    public BuildSettings build = BuildSettings.Default;
    /// <summary>Reloads the game screen (between frames).</summary>
    public Action reload = () => { };

    public bool CanStartLife => startLifeReason.Length == 0;

    /// <summary>When the panel is built: the country shown is the one the next life would use.</summary>
    public void Created()
    {
        country = Choice(NewLifeSettings.country, data.countries.Count);
        view.ChoicesChanged();
        NewLifeSettings.country = country;
    }

    /// <summary>Every frame: the fields are copied into the settings the next life will use.</summary>
    public void CarryToNewLife()
    {
        // Only a whole number within the allowed years reaches the settings.
        bool yearOk = BirthYearInRange(birthYear, out int year);
        if (yearOk) NewLifeSettings.birthYear = year;
        NewLifeSettings.firstName = firstName;
        NewLifeSettings.lastName = lastName;
        NewLifeSettings.gender = data.genders.Count == 0 ? "" : data.genders[gender];
        startLifeReason = firstName.Length == 0 ? NoFirstName
            : lastName.Length == 0 ? NoLastName
            : !yearOk ? BadBirthYear
            : "";
    }

    public void MinAndMaxAge()
    {
        if (birthYear.Length == 0 || !TryWhole(birthYear, out long year)) return;
        if (year > LatestBirthYear) SetBirthYear(LatestBirthYear);
        if (year < EarliestBirthYear) SetBirthYear(EarliestBirthYear);
    }

    public void RandomName()
    {
        var place = data.countries[Math.Clamp(NewLifeSettings.country, 0, data.countries.Count - 1)];
        var firsts = gender != 0 ? place.firstNamesF : place.firstNamesM;
        firstName = random.Pick(firsts);
        view.FirstNameChanged();
        lastName = random.Pick(place.lastNames);
        view.LastNameChanged();
    }

    public void ChangeCountry(int option)
    {
        NewLifeSettings.country = option;
        RandomName();
    }

    public void Randomise()
    {
        NewLifeSettings.country = random.Range(0, data.countries.Count - 1);
        country = Choice(NewLifeSettings.country, data.countries.Count);
        gender = Choice(random.Range(0, 1), data.genders.Count);
        view.ChoicesChanged();
        RandomName();
        SetBirthYear(random.Range(EarliestBirthYear, LatestBirthYear));
    }

    private void SetBirthYear(int year)
    {
        birthYear = year.ToString(CultureInfo.InvariantCulture);
        view.BirthYearChanged();
    }

    /// <summary>A choice among <paramref name="count"/> options, as a list of them would hold it.</summary>
    private static int Choice(int index, int count) => count == 0 ? 0 : Math.Clamp(index, 0, count - 1);

    public void CustomNewGame()
    {
        NewLifeSettings.newlife = true;
        NewLifeSettings.customLife = true;
        NewLifeSettings.heir = null;
        reload();
    }

    public void RandomNewGame()
    {
        NewLifeSettings.newlife = true;
        NewLifeSettings.customLife = false;
        NewLifeSettings.heir = null;
        reload();
    }

    public void ChangeTextSize(int option) => display.TextSize = option == (int)TextSize.Large ? TextSize.Large : TextSize.Normal;

    public void ChangeSound(bool on) => display.SoundOn = on;

    public void ChangeMusic(bool on) => display.MusicOn = on;

    public void ChangeVolume(float volume) => display.Volume = SoundLevels.Clamp((int)MathF.Round(volume));

    /// <summary>The volume as the page shows it.</summary>
    public string VolumeText => $"Volume: {display.Volume}%";

    public void Discord()
    {
        if (CommunityLink(build) is { } link) webLinks.Open(link);
    }

    /// <summary>The community address, only when it is an absolute web address.</summary>
    public static Uri? CommunityLink(BuildSettings build) =>
        Uri.TryCreate(build.CommunityLink, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri
            : null;

    public static bool BirthYearInRange(string text, out int year)
    {
        year = 0;
        if (!TryWhole(text, out long value) || value < EarliestBirthYear || value > LatestBirthYear) return false;
        year = (int)value;
        return true;
    }

    /// <summary>Reads an optional minus and digits; very long numbers saturate instead of overflowing.</summary>
    public static bool TryWhole(string text, out long value)
    {
        value = 0;
        int start = text.StartsWith('-') ? 1 : 0;
        if (text.Length == start) return false;
        for (int i = start; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i])) return false;
            value = value > long.MaxValue / 10 ? long.MaxValue : Math.Min(long.MaxValue - 9, value * 10) + (text[i] - '0');
        }
        if (start == 1) value = -value;
        return true;
    }
}
