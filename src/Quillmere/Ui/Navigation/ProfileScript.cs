/*
 * Copies one person's details into the profile widgets and opens the panel over them. Show does
 * the filling and then calls OpenProfile, while OpenProfile and CloseProfile alone only change
 * visibility. The widgets hold a copy, so a later change to the person appears only after another
 * Show.
 */
namespace Quillmere.Ui;

/// <summary>The person profile panel: the selected person's portrait, stats and description.</summary>
public sealed class ProfileScript
{
    public Panel profilePanel = null!;
    public Label relationship = null!, fullName = null!, nameText = null!, ageText = null!, heightText = null!,
        nationalityText = null!, hairText = null!, eyesText = null!, genderText = null!, sexualityText = null!;
    public Slider happieness = null!, appearance = null!, intelligence = null!, fitness = null!, health = null!, relationshipStrength = null!;
    public Label happienessText = null!, appearanceText = null!, intelligenceText = null!, fitnessText = null!, healthText = null!,
        relationshipStrengthText = null!;
    public Image hairBackImage = null!, earsImage = null!, faceImage = null!, eyelinerImage = null!, eyesImage = null!,
        noseImage = null!, mouthImage = null!, eyebrowsImage = null!, hairImage = null!;
    public People.RelationshipsScript relationships = null!;

    /// <summary>Fills the panel with the person and opens it.</summary>
    public void Show(People.Person p)
    {
        relationship.Text = p.relationship;
        fullName.Text = p.FullName;
        Portrait.Of(this).Paint(p);
        // Set after the portrait is painted, so this rule has the last word on whether the
        // eyeliner layer is on.
        eyelinerImage.Enabled = !p.IsMale;
        relationshipStrength.Value = p.relationshipStrength;
        happieness.Value = p.happieness;
        appearance.Value = p.appearance;
        intelligence.Value = p.intelligence;
        fitness.Value = p.fitness;
        health.Value = p.health;
        genderText.Text = "Gender: " + p.gender;
        eyesText.Text = "Eyes: " + p.eyes;
        sexualityText.Text = "Sexuality: " + p.sexuality;
        ageText.Text = "Age: " + p.age + " Years Old";
        // The division and remainder are worked out before the text is joined. A whole-number
        // height of 70 gives 5 and 10, written "5.10": the part after the dot counts twelfths of a
        // foot, not tenths.
        heightText.Text = "Height: " + p.height / 12 + "." + p.height % 12 + " Feet";
        // These captions read the person, not the sliders, so a limit on a slider's range would
        // not change the number written.
        relationshipStrengthText.Text = "Relationship: " + p.relationshipStrength;
        appearanceText.Text = "Appearance: " + p.appearance;
        intelligenceText.Text = "Intelligence: " + p.intelligence;
        fitnessText.Text = "Fitness: " + p.fitness;
        OpenProfile();
    }

    public void OpenProfile() => profilePanel.Show();
    public void CloseProfile() => profilePanel.Hide();
}
