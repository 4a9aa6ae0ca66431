using Quillmere.Core;

namespace Quillmere.People;

/// <summary>A newborn waiting for a name: the baby's sex, the name given, and the child it becomes.</summary>
public sealed class NameChildScript
{
    public RelationshipsScript relationships = null!;
    public object? father;
    public object? mother;
    public string? lastName;
    public string gender = "";
    /// <summary>The line over the panel: which the baby is.</summary>
    public string nameChildText = "";
    /// <summary>The first name given so far.</summary>
    public string name = "";
    public INamingPanel panel = null!;

    private IRandomSource Dice => relationships.dice;

    /// <summary>When the panel appears: the baby's sex is drawn and announced.</summary>
    public void Created()
    {
        gender = Dice.Pick(relationships.data.genders);
        nameChildText = DataScript.IsMale(gender) ? "It's a boy!" : "It's a girl!";
        name = "";
        panel.Changed();
    }

    public void RandomName()
    {
        var country = relationships.player.country;
        name = Dice.Pick(DataScript.FirstNamesFor(country, gender));
        panel.Changed();
    }

    public void AddChild()
    {
        var r = relationships;
        var child = r.NewEntry(PeopleList.Children);
        child.relationshipType = Person.Child;
        child.firstName = name;
        child.gender = gender;
        child.mother = mother;
        child.father = father;
        child.startAge = 0;
        child.lastName = father switch
        {
            PlayerScript p => p.lastName,
            Person dad => dad.lastName,
            _ => r.player.lastName,
        };
        r.relationships.Add(child);
        child.NewLife();
        r.nameChildPanels.Remove(this);
        // Only spaces typed is still a name the panel takes, but there is nothing to tell.
        if (name.Trim().Length > 0) r.gameManager.Event("You named your " + (DataScript.IsMale(gender) ? "son " : "daughter ") + name.Trim());
    }
}

/// <summary>What shows a naming panel: its line and the name field, written from the naming.</summary>
public interface INamingPanel
{
    /// <summary>The line or the name changed.</summary>
    void Changed();
}
