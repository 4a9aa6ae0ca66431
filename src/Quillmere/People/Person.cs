using Quillmere.Core;

namespace Quillmere.People;

/// <summary>A person known to the player; their entry in the lists is the page's.</summary>
public sealed partial class Person
{
    public const string Parent = "Parent", Sibling = "Sibling", Child = "Child", Friend = "Friend",
        Classmate = "Classmate", Partner = "Partner";

    public bool classmate;
    /// <summary>The father's record, or the player when the player is the father.</summary>
    public object? father;
    public object? mother;
    public bool compatable;
    public bool engagedToPlayer;
    public bool marriedToPlayer;
    public int startAge;
    public int age;
    public int money;
    public int salary;
    public string sexuality = "";
    public bool pregnant;
    public bool sexBeforeMarrage;
    public bool babyBeforeMarrage;
    /// <summary>The face picture drawn for the person.</summary>
    public string? face;
    public int height;
    public string? bodyType;
    public string? eyes;
    public Skin? skin;
    public Hair? hair;
    public HairColours? hairColour;
    public string gender = "";
    public Country? country;
    public string firstName = "";
    public string lastName = "";
    public bool interested;
    public int relationshipStrength;
    public int attraction;
    public int happieness;
    public int appearance;
    public int intelligence;
    public int fitness;
    public int health;
    public string relationship = "";

    /// <summary>How a sentence names the relationship: the rules' "Dating" reads "Date" after "your".</summary>
    public string relationshipWord => relationship switch
    {
        "Dating" => "Date",
        "Ex-Dating" => "Ex",
        _ => relationship,
    };
    public string relationshipType = "";
    public int yearsKnown;
    public int yearsTogether;
    public int yearsMarried;
    public bool rich;
    public int wealth;
    public bool dead;
    /// <summary>The name and title the person's entry shows, as of the last update.</summary>
    public string buttonText = "";
    public PlayerScript player = null!;
    public DataScript data = null!;
    public RelationshipsScript relationships = null!;
    /// <summary>The person's entry in the lists.</summary>
    public IPersonRow row = null!;

    // The looks' and country's places in the content lists, for the save made at the end of a frame.
    internal ContentPosition savedCountry, savedFace, savedHair, savedSkin, savedHairColour;

    public bool IsMale => DataScript.IsMale(gender);
    public string FullName => firstName + " " + lastName;
    /// <summary>The face picture, kept for the save.</summary>
    public string? Face => face;

    private IRandomSource Random => relationships.dice;

    /// <summary>A new person with everything this one has; the roster's blank person is copied for each newcomer.</summary>
    internal Person Copy() => (Person)MemberwiseClone();

    public void UpdateStats()
    {
        relationshipStrength = Math.Clamp(relationshipStrength, 0, 100);
        attraction = Math.Clamp(attraction, 0, 100);
        happieness = Math.Clamp(happieness, 0, 100);
        appearance = Math.Clamp(appearance, 0, 100);
        intelligence = Math.Clamp(intelligence, 0, 100);
        fitness = Math.Clamp(fitness, 0, 100);
        health = Math.Clamp(health, 0, 100);
        CallUpdate();
    }

    public void CallUpdate()
    {
        buttonText = FullName + " (" + relationship + ")";
        row.Changed();
    }

    /// <summary>One year of the person's life; also grows a new person up to their start age.</summary>
    public void Age()
    {
        do
        {
            if (startAge < age)
            {
                yearsKnown += 1;
                if (relationship == Partner) yearsTogether += 1;
                if (marriedToPlayer) yearsMarried += 1;
                relationshipStrength += Random.Range(-5, 1);
                UpdateStats();
                if (Random.Range(70, fitness + health + 100) < age) relationships.Dead(this);
            }
            height += Growth();
            age += 1;
        } while (age < startAge);
    }

    private int Growth() => age switch
    {
        0 => Random.Range(8, 10),
        1 => Random.Range(5, 7),
        2 => IsMale ? Random.Range(3, 4) : Random.Range(2, 4),
        <= 13 => Random.Range(2, 3),
        14 => IsMale ? Random.Range(2, 3) : 0,
        <= 16 => IsMale ? 1 : 0,
        _ => 0,
    };

    /// <summary>The shared profile panel opens on this person.</summary>
    public void Profile() => relationships.page.ProfileShown(this);

    /// <summary>The entry's click: this person becomes the one every interaction acts on.</summary>
    public void Selected()
    {
        relationships.currentRelationship = this;
        relationships.interactionsScript.CallUpdate();
        relationships.bottomText = buttonText;
        relationships.page.TitleChanged();
        relationships.Selected();
    }
}
