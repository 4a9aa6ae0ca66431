using Quillmere.Core;

namespace Quillmere.Ui;

/// <summary>
/// The settings page's fields: the custom life's name, gender, country and birth year, the start
/// button and why it is off, the text size, the sound and the community link. The settings keep the values.
/// </summary>
public sealed class SettingsForm : ISettingsView
{
    public SettingsScript settings = null!;
    public InputField firstNameInput = null!, lastNameInput = null!, birthYearInput = null!;
    public Dropdown genderDropdown = null!, countryDropdown = null!, nationalityDropdown = null!;
    public Button startLifeButton = null!;
    /// <summary>Says why the start button is off, or nothing when it is on.</summary>
    public Label startLifeReason = null!;
    /// <summary>None in a build without a community link.</summary>
    public Button? communityButton;
    public Dropdown textSizeDropdown = null!;
    public Toggle soundToggle = null!, musicToggle = null!;
    public Slider volumeSlider = null!;
    public Label volumeText = null!;

    /// <summary>Every frame, after the settings took the fields: the start button and its reason.</summary>
    public void Refresh()
    {
        startLifeButton.Interactable = settings.CanStartLife;
        startLifeReason.Text = settings.startLifeReason;
        // Written only when it changes: a frame makes no new text.
        if (settings.display.Volume == shownVolume) return;
        shownVolume = settings.display.Volume;
        volumeText.Text = settings.VolumeText;
    }

    private int shownVolume = -1;

    /// <summary>Whatever the player types or picks reaches the settings as it changes.</summary>
    public void Link()
    {
        firstNameInput.OnValueChanged.AddAuthored(t => settings.firstName = t);
        lastNameInput.OnValueChanged.AddAuthored(t => settings.lastName = t);
        birthYearInput.OnValueChanged.AddAuthored(t => settings.birthYear = t);
        genderDropdown.OnValueChanged.AddAuthored(v => settings.gender = v);
        countryDropdown.OnValueChanged.AddAuthored(v => settings.country = v);
    }

    public void FirstNameChanged() => firstNameInput.Text = settings.firstName;

    public void LastNameChanged() => lastNameInput.Text = settings.lastName;

    public void BirthYearChanged() => birthYearInput.Text = settings.birthYear;

    public void ChoicesChanged()
    {
        countryDropdown.SetValueWithoutNotify(settings.country);
        genderDropdown.SetValueWithoutNotify(settings.gender);
    }
}
