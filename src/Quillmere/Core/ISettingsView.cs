namespace Quillmere.Core;

/// <summary>What shows the settings: the rules tell it which of the custom life's fields they filled in.</summary>
public interface ISettingsView
{
    void FirstNameChanged();
    void LastNameChanged();
    void BirthYearChanged();

    /// <summary>The gender and the country chosen.</summary>
    void ChoicesChanged();
}
