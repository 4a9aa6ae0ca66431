using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Core;

/// <summary>The settings page: start a random or custom life, and the community link.</summary>
public sealed class SettingsScript
{
    public const int EarliestBirthYear = 2000;
    public const int LatestBirthYear = 2020;
    public const int NameLimit = 40;

    public const string NoFirstName = "Type a first name to start this life";
    public const string NoLastName = "Type a last name to start this life";
    public const string BadBirthYear = "Birth year must be from 2000 to 2020";

    public DataScript data = null!;
    public InputField firstNameInput = null!, lastNameInput = null!, birthYearInput = null!;
    public Dropdown genderDropdown = null!, countryDropdown = null!, nationalityDropdown = null!;
    public Button startLifeButton = null!;
    /// <summary>Says why the start button is off, or nothing when it is on.</summary>
    public Label startLifeReason = null!;
    /// <summary>None in a build without a community link.</summary>
    public Button? communityButton;

    public Dropdown textSizeDropdown = null!;
    public IDisplaySettings display = new MemoryDisplaySettings();

    /// <summary>The text sizes, in the order of <see cref="TextSize"/>.</summary>
    public static readonly string[] TextSizeNames = ["Normal", "Large"];

    public IRandomSource random = null!;
    public IWebLinks webLinks = null!;
    public BuildSettings build = BuildSettings.Default;
    /// <summary>Reloads the game screen (between frames).</summary>
    public Action reload = () => { };

    /// <summary>When the panel is built: the country shown is the one the next life would use.</summary>
    public void Created()
    {
        countryDropdown.SetValueWithoutNotify(NewLifeSettings.country);
        NewLifeSettings.country = countryDropdown.Value;
    }

    /// <summary>Every frame: the fields are copied into the settings the next life will use.</summary>
    public void Refresh()
    {
        // Only a whole number within the allowed years reaches the settings.
        bool yearOk = BirthYearInRange(birthYearInput.Text, out int year);
        if (yearOk) NewLifeSettings.birthYear = year;
        NewLifeSettings.firstName = firstNameInput.Text;
        NewLifeSettings.lastName = lastNameInput.Text;
        NewLifeSettings.gender = genderDropdown.CaptionText;
        string reason = firstNameInput.Text.Length == 0 ? NoFirstName
            : lastNameInput.Text.Length == 0 ? NoLastName
            : !yearOk ? BadBirthYear
            : "";
        startLifeButton.Interactable = reason.Length == 0;
        startLifeReason.Text = reason;
    }

    public void MinAndMaxAge()
    {
        if (birthYearInput.Text.Length == 0 || !TryWhole(birthYearInput.Text, out long year)) return;
        if (year > LatestBirthYear) birthYearInput.Text = LatestBirthYear.ToString(CultureInfo.InvariantCulture);
        if (year < EarliestBirthYear) birthYearInput.Text = EarliestBirthYear.ToString(CultureInfo.InvariantCulture);
    }

    public void RandomName()
    {
        var country = data.countries[Math.Clamp(NewLifeSettings.country, 0, data.countries.Count - 1)];
        var firsts = genderDropdown.Value != 0 ? country.firstNamesF : country.firstNamesM;
        firstNameInput.Text = random.Pick(firsts);
        lastNameInput.Text = random.Pick(country.lastNames);
    }

    public void ChangeCountry(int option)
    {
        NewLifeSettings.country = option;
        RandomName();
    }

    public void Randomise()
    {
        NewLifeSettings.country = random.Range(0, data.countries.Count - 1);
        countryDropdown.SetValueWithoutNotify(NewLifeSettings.country);
        genderDropdown.SetValueWithoutNotify(random.Range(0, 1));
        RandomName();
        birthYearInput.Text = random.Range(EarliestBirthYear, LatestBirthYear).ToString(CultureInfo.InvariantCulture);
    }

    public void CustomNewGame()
    {
        NewLifeSettings.newlife = true;
        NewLifeSettings.customLife = true;
        reload();
    }

    public void RandomNewGame()
    {
        NewLifeSettings.newlife = true;
        NewLifeSettings.customLife = false;
        reload();
    }

    public void ChangeTextSize(int option) => display.TextSize = option == (int)TextSize.Large ? TextSize.Large : TextSize.Normal;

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
