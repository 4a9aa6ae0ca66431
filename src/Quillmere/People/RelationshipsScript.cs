using Quillmere.Core;
using Quillmere.Events;

namespace Quillmere.People;

/// <summary>The roster of every person in the life, and the people screens' lists.</summary>
public sealed partial class RelationshipsScript
{
    public EventsScript eventsScript = null!;
    /// <summary>The page that shows the roster.</summary>
    public IPeoplePage page = null!;
    public string[] face = [];
    public string[] eyes = PersonLooks.Eyes;
    public string[] mouth = PersonLooks.Mouth;
    public string[] eyebrows = PersonLooks.Eyebrows;
    public Person? randomEventRelationship;
    public List<Person> relationships = [];
    public PlayerScript player = null!;
    public Person mother = null!;
    public Person father = null!;
    public int childrenWanted;
    public int totalChildren;
    public bool parentsMarried;
    public bool parentsInRelationship;
    public bool oneNightStand;
    public bool accident;
    public bool noFather;
    public int parentsRelationship;
    public string? message;
    /// <summary>The report of the last interaction: its line, and the bar under it with its caption.</summary>
    public string notificationText = "";
    public string notificationRelationshipText = "";
    public int notificationValue;
    /// <summary>Pregnancies that follow when the report's button is pressed, one try each.</summary>
    public int pregnanciesPending;
    /// <summary>The naming panels open, one per newborn waiting for a name, oldest first.</summary>
    public List<NameChildScript> nameChildPanels = [];
    public Person? currentRelationship;
    /// <summary>The selected person's name and title over their page.</summary>
    public string bottomText = "";
    public GameManager gameManager = null!;
    public DataScript data = null!;
    public InteractionsScript interactionsScript = null!;

    /// <summary>The life's dice.</summary>
    public IRandomSource dice = null!;

    /// <summary>The blank person every newcomer is a copy of; a sibling's start age is set on it first.</summary>
    public Person template = null!;

    /// <summary>The family of a new life: parents, their situation, the player's looks, older siblings.</summary>
    public void NewLife()
    {
        totalChildren += 1;
        mother.country = player.country;
        father.country = player.country;

        father.skin = data.skinColours[PersonLooks.FreeSkinPosition(dice, data)];
        mother.skin = dice.Range(0, 1) != 0 ? father.skin : data.skinColours[PersonLooks.FreeSkinPosition(dice, data)];
        childrenWanted = dice.Range(0, 6);

        int c = dice.Range(1, 10);
        mother.startAge = c switch
        {
            10 => dice.Range(16, 19),
            2 or 7 => dice.Range(20, 24),
            5 => dice.Range(31, 42),
            _ => dice.Range(25, 30),
        };
        int m = mother.startAge;
        father.startAge = m switch
        {
            <= 17 => m,
            <= 21 => dice.Range(m - 1, m + 4),
            <= 25 => dice.Range(m - 2, m + 6),
            _ => dice.Range(m - 3, m + 9),
        };

        int f = dice.Range(1, 14);
        (parentsMarried, oneNightStand, accident, noFather) = f switch
        {
            1 => (false, true, true, true),
            2 => (false, false, true, true),
            3 => (false, true, true, false),
            4 => (true, false, true, false),
            5 => (false, false, false, false),
            _ => (true, false, false, false),
        };

        var lastNames = player.country.lastNames;
        if (parentsMarried)
        {
            mother.lastName = player.lastName;
            father.lastName = player.lastName;
        }
        else if (noFather)
        {
            father.lastName = dice.Pick(lastNames);
            mother.lastName = player.lastName;
            father.row.Hidden();
        }
        else if (dice.Range(0, 1) != 0)
        {
            father.lastName = dice.Pick(lastNames);
            mother.lastName = player.lastName;
        }
        else
        {
            father.lastName = player.lastName;
            mother.lastName = dice.Pick(lastNames);
        }

        mother.NewLife();
        father.NewLife();
        PlayerLooks();

        if (noFather)
        {
            father.row.Hidden();
            return;
        }
        if (m <= 17) return;
        for (int i = 17; i <= m - 1; i++)
        {
            if (father.startAge - (m - i) < 17 || totalChildren >= childrenWanted) continue;
            int r1 = dice.Range(17, i - 1);
            int r2 = dice.Range(17, 42);
            if (r1 <= r2) continue;
            template.startAge = m - i;
            AddSibling();
        }
    }

    /// <summary>The player's skin, eyes and hair from the parents, then face and hair style.</summary>
    private void PlayerLooks()
    {
        player.skin = PersonLooks.SkinFromParents(dice, data, father.skin, mother.skin);
        player.eyes = PersonLooks.EyesFromParents(dice, father.eyes, mother.eyes);
        player.hairColour = PersonLooks.HairFromParents(dice, player.skin, father.hairColour, mother.hairColour);
        player.face = dice.Pick(data.FacesFor(player.gender));
        player.hair = dice.Pick(data.HairFor(player.gender));
    }

    /// <summary>Every living person ages a year; then births and perhaps a younger sibling.</summary>
    public void Age()
    {
        foreach (var person in relationships.ToArray())
            if (!person.dead) person.Age();
        Birth();
        if (!noFather && totalChildren < childrenWanted && mother.age <= 42 && dice.Range(0, 2) == 0)
        {
            template.startAge = 0;
            AddSibling();
        }
    }

    public void Birth()
    {
        for (int i = 2; i < relationships.Count; i++)
        {
            var person = relationships[i];
            if (!person.pregnant) continue;
            OpenNamingPanel(person, player);
            gameManager.Event(person.FullName + " gave birth to your child");
            person.pregnant = false;
        }
        if (player.pregnant)
        {
            OpenNamingPanel(player, player.fatherOfChild);
            gameManager.Event("You gave birth to your child");
            player.pregnant = false;
        }
    }

    /// <summary>A naming panel for a newborn of these parents.</summary>
    public NameChildScript OpenNamingPanel(object? mother, object? father)
    {
        var naming = new NameChildScript { relationships = this, mother = mother, father = father };
        nameChildPanels.Add(naming);
        page.NamingOpened(naming);
        naming.Created();
        return naming;
    }

    public void Dead(Person deadRelationship)
    {
        var text = "Your " + deadRelationship.relationshipWord + ", " + deadRelationship.FullName + ", has died from natural causes at "
                   + deadRelationship.age + " years old";
        Announce(text);
        deadRelationship.dead = true;
        deadRelationship.CallUpdate();
        // Nothing more can be done with someone who has died: their pages go back to the list.
        if (deadRelationship == currentRelationship) page.SelectedDied();
    }

    /// <summary>The player has died: the profile of whoever was selected closes too.</summary>
    public void LifeEnded() => page.LifeEnded();

    /// <summary>A small popup and the same line in the log.</summary>
    internal void Announce(string text)
    {
        Popup(text);
        gameManager.Event(text);
    }

    /// <summary>A small popup alone, for whatever tells the player something in passing.</summary>
    public void Popup(string text) => page.Popup(text);

    /// <summary>The person's entry moves to another list, as the school moves classmates.</summary>
    public void MoveTo(Person person, PeopleList list) => page.MovedTo(person, list);

    public Person AddFriend() => Add(PeopleList.Friends, "Friend", Person.Friend, startAtPlayersAge: true);
    public Person AddClassmate() => Add(PeopleList.Classmates, "Classmate", Person.Classmate, classmate: true);
    public Person AddPartner() => Add(PeopleList.Partners, "Partner", Person.Partner, startAtPlayersAge: true);

    public Person AddSibling()
    {
        var sibling = Add(PeopleList.Siblings, "Sibling", Person.Sibling);
        totalChildren += 1;
        return sibling;
    }

    private Person Add(PeopleList list, string title, string type, bool classmate = false, bool startAtPlayersAge = false)
    {
        var person = NewEntry(list);
        person.relationship = title;
        person.relationshipType = type;
        if (classmate) person.classmate = true;
        // A new friend or partner is met now, at the player's age.
        if (startAtPlayersAge) person.startAge = player.age;
        relationships.Add(person);
        person.NewLife();
        return person;
    }

    /// <summary>A copy of the blank person placed in a list, not yet part of the roster.</summary>
    public Person NewEntry(PeopleList list)
    {
        var person = template.Copy();
        page.Listed(person, list);
        return person;
    }

    /// <summary>Removes a person from the life: their entry goes and so does their place in the roster.</summary>
    public void Remove(Person person)
    {
        if (relationships.Remove(person)) gameManager.Story.PersonLeft(gameManager);
        person.row.Removed();
        // Someone who has left the life can no longer be the one selected.
        if (currentRelationship == person) currentRelationship = null;
        if (randomEventRelationship == person) randomEventRelationship = null;
    }

    /// <summary>A person was picked: their page opens.</summary>
    public void Selected() => page.Selected();

    /// <summary>A person's entry moves to the list of what they are now, a friend or a partner; others stay where they are.</summary>
    public void ListByType(Person person)
    {
        if (person.relationshipType == Person.Friend) page.MovedTo(person, PeopleList.Friends);
        else if (person.relationshipType == Person.Partner) page.MovedTo(person, PeopleList.Partners);
    }

    public void Profile() => currentRelationship?.Profile();
}
