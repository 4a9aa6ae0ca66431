/*
 * Turns a birth into a child entry in the player's life. Created draws the sex and must run first,
 * since RandomName and AddChild both use it. The name is typed or drawn into the input field,
 * Refresh enables the button once that field has text, and AddChild builds the entry and drops
 * this panel from the pending ones.
 */
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.People;

/// <summary>A naming panel for a newborn: the baby's sex, a first name, and the child it becomes.</summary>
public sealed class NameChildScript : Component
{
    public RelationshipsScript relationships = null!;
    /// <summary>
    /// Typed as object because a parent can be the player or another person; AddChild tells them
    /// apart by type.
    /// </summary>
    public object? father;
    public object? mother;
    public string? lastName;
    public string gender = "";
    public InputField nameChildInput = null!;
    public Button nameChildButton = null!;
    public Label nameChildText = null!;

    private IRandomSource Dice => relationships.dice;

    /// <summary>When the panel appears: the baby's sex is drawn and announced.</summary>
    public void Created()
    {
        gender = Dice.Pick(relationships.data.genders);
        nameChildText.Text = DataScript.IsMale(gender) ? "It's a boy!" : "It's a girl!";
        nameChildInput.Text = "";
    }

    public void Refresh() => nameChildButton.Interactable = nameChildInput.Text.Length > 0;

    public void RandomName()
    {
        var country = relationships.player.country;
        nameChildInput.Text = Dice.Pick(DataScript.FirstNamesFor(country, gender));
    }

    public void AddChild()
    {
        var r = relationships;
        var child = r.NewEntry(r.childrenContent);
        child.relationshipType = RelationshipScript.Child;
        child.firstName = nameChildInput.Text;
        child.gender = gender;
        child.mother = mother;
        child.father = father;
        child.startAge = 0;
        // The surname comes from the father, whichever type he is; when father is null, the
        // player's is used.
        child.lastName = father switch
        {
            PlayerScript p => p.lastName,
            RelationshipScript dad => dad.lastName,
            _ => r.player.lastName,
        };
        r.relationships.Add(child);
        child.NewLife();
        r.nameChildPanels.Remove((Panel)Owner);
    }
}
