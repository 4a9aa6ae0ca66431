/*
 * Keeps references to the widgets of a person's profile and shows or hides the panel that holds
 * them; it writes no text, value or image into them itself.
 */
namespace Quillmere.Ui;

/// <summary>The person profile panel: the selected person's portrait, stats and description.</summary>
public sealed class ProfileScript
{
    /// <summary>
    /// Starts as null despite its non-nullable type, so it must be assigned before OpenProfile or
    /// CloseProfile runs, or they throw.
    /// </summary>
    public Panel profilePanel = null!;
    public Label relationship = null!, fullName = null!, nameText = null!, ageText = null!, heightText = null!,
        nationalityText = null!, hairText = null!, eyesText = null!, genderText = null!, sexualityText = null!;
    public Slider happieness = null!, appearance = null!, intelligence = null!, fitness = null!, health = null!, relationshipStrength = null!;
    public Label happienessText = null!, appearanceText = null!, intelligenceText = null!, fitnessText = null!, healthText = null!,
        relationshipStrengthText = null!;
    public Image hairBackImage = null!, earsImage = null!, faceImage = null!, eyelinerImage = null!, eyesImage = null!,
        noseImage = null!, mouthImage = null!, eyebrowsImage = null!, hairImage = null!;
    public People.RelationshipsScript relationships = null!;

    /// <summary>
    /// Changes visibility alone, so the panel appears with whatever its widgets last held.
    /// </summary>
    public void OpenProfile() => profilePanel.Show();
    public void CloseProfile() => profilePanel.Hide();
}
