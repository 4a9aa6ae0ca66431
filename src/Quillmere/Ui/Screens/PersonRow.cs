using System.Globalization;
using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// One person's entry in the people lists: a portrait, the name and title, and the strength bar
/// or "dead", written from the person whenever the rules say they changed; a press selects them.
/// </summary>
public sealed class PersonRow : Component, IPersonRow
{
    public Person person = null!;
    public Label buttonText = null!;
    public Widget ButtonRelationshipSlider = null!;
    public Widget ButtonDeadText = null!;
    public Slider relationshipSlider = null!;
    public Label relationshipText = null!;
    /// <summary>The entry's button (its click selects the person).</summary>
    public Button entryButton = null!;
    public Image hairBackImage = null!, earsImage = null!, faceImage = null!, eyelinerImage = null!, eyesImage = null!,
        noseImage = null!, mouthImage = null!, eyebrowsImage = null!, hairImage = null!;

    public Portrait Portrait =>
        new(hairBackImage, earsImage, faceImage, eyelinerImage, eyesImage, noseImage, mouthImage, eyebrowsImage, hairImage);

    public void Changed()
    {
        relationshipText.Text = "Relationship: " + person.relationshipStrength.ToString(CultureInfo.InvariantCulture);
        relationshipSlider.Value = person.relationshipStrength;
        buttonText.Text = person.buttonText;
        entryButton.Interactable = !person.dead;
        ButtonRelationshipSlider.SetActive(!person.dead);
        ButtonDeadText.SetActive(person.dead);
    }

    public void LooksChanged() => Portrait.Paint(person);

    public void Hidden() => Owner.SetActive(false);

    public void Removed() => Owner.Destroy();

    public void Press() => person.Selected();
}
