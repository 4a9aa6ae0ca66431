/*
 * Carries out what the player does with the selected person: a method takes Current, shifts
 * strength and happiness by dice draws, calls UpdateStats to clamp them, then logs and shows the
 * outcome. Done closes most of them by calling the interactions script's update. The panel's text,
 * value and caption are shared fields that ShowReport overwrites. A conception in Sex is only
 * counted in pregnanciesPending, and ReportClosed turns the count into Baby calls once the panel
 * is dismissed. The three Option methods act on randomEventRelationship instead of the selection.
 */
namespace Quillmere.People;

/// <summary>The interactions with the current person.</summary>
public sealed partial class RelationshipsScript
{
    /// <summary>
    /// Somebody must be selected before an interaction runs; with no selection this is null and the
    /// first use of the person throws.
    /// </summary>
    private Person Current => currentRelationship!;
    private static bool IsParent(Person p) => p.relationshipType == Person.Parent;
    /// <summary>
    /// A parent is named by title, as in "your Mother", and others by full name.
    /// </summary>
    private string About(Person p) => IsParent(p) ? "your " + p.relationship : p.FullName;

    /// <summary>A log line and the interaction panel with the person's strength.</summary>
    private void Report(string text)
    {
        // The panel shows Current's strength, so callers finish changing and clamping that person
        // first.
        gameManager.Event(text);
        ShowPanel(text);
    }

    private void ShowPanel(string text)
    {
        var p = Current;
        ShowReport(text, p.relationshipStrength, "Relationship: ");
    }

    /// <summary>
    /// The value is copied into the panel's fields, so a later change to the stat does not alter
    /// what the panel shows.
    /// </summary>
    private void ShowReport(string text, int value, string caption)
    {
        notificationText = text;
        notificationValue = value;
        notificationRelationshipText = caption + value;
        page.Reported(open: true);
    }

    private void Titled(Person p)
    {
        // Builds the same text as CallUpdate does for the entry, so it must run after a new
        // relationship title or last name is set.
        bottomText = p.FullName + " (" + p.relationship + ")";
        page.TitleChanged();
    }

    private void Done() => interactionsScript.CallUpdate();

    public void Conversation()
    {
        var p = Current;
        // Both ends of a dice range can come up, so this adds 1 to 5.
        p.relationshipStrength += dice.Range(1, 5);
        p.happieness += dice.Range(1, 5);
        p.UpdateStats();
        // Follows UpdateStats so that the panel shows the clamped figure: 98 plus 5 is reported as
        // 100, not 103.
        Report("You had a conversation with " + About(p));
        player.happieness += dice.Range(1, 5);
        Done();
    }

    public void Compliment()
    {
        var p = Current;
        p.relationshipStrength += dice.Range(1, 4);
        p.happieness += dice.Range(1, 4);
        p.UpdateStats();
        Report("You complimented " + About(p));
        Done();
    }

    public void Insult()
    {
        var p = Current;
        // Losses are clamped too: strength 4 less 10 ends at 0 after UpdateStats.
        p.relationshipStrength -= dice.Range(1, 10);
        p.happieness -= dice.Range(1, 10);
        p.UpdateStats();
        Report("You insulted " + About(p));
        Done();
    }

    public void Flirt()
    {
        var p = Current;
        p.relationshipStrength += dice.Range(1, 5);
        p.happieness += dice.Range(1, 5);
        p.UpdateStats();
        Report("You flirted with " + p.FullName);
        Done();
    }

    public void SpendTime()
    {
        var p = Current;
        p.relationshipStrength += dice.Range(1, 5);
        p.happieness += dice.Range(1, 5);
        // The fixed 3 comes on top of the draw below, so time with a parent gives the player 4 to
        // 8 instead of 1 to 5.
        if (IsParent(p)) player.happieness += 3;
        player.happieness += dice.Range(1, 5);
        p.UpdateStats();
        Report("You spent time with " + About(p));
        Done();
    }

    public void Date()
    {
        var p = Current;
        p.relationshipStrength += dice.Range(3, 10);
        p.happieness += dice.Range(3, 10);
        player.happieness += dice.Range(3, 10);
        p.UpdateStats();
        Report("You went on a date with " + p.FullName);
        Done();
    }

    public void Sex()
    {
        var p = Current;
        p.relationshipStrength += dice.Range(1, 5);
        p.happieness += dice.Range(1, 5);
        player.happieness += dice.Range(1, 5);
        p.UpdateStats();
        Report("You had sex with " + p.FullName);
        // Needs two different genders, a woman who is not pregnant yet, and an age that CanCarry
        // accepts.
        bool canConceive = p.gender != player.gender
                           && ((player.gender == "Female" && !player.pregnant) || (p.gender == "Female" && !p.pregnant))
                           && CanCarry(p);
        // One chance in 21. The pregnancy is only counted here, because trying it now would
        // overwrite the report just shown.
        if (canConceive && dice.Range(0, 20) == 0) pregnanciesPending += 1;
        Done();
    }

    /// <summary>The interaction panel's button was pressed: each pregnancy waiting on it is tried, once.</summary>
    public void ReportClosed()
    {
        // The count is taken and zeroed before the loop, so the panels Baby opens do not bring the
        // same pregnancies round again when closed.
        int waiting = pregnanciesPending;
        pregnanciesPending = 0;
        for (int i = 0; i < waiting; i++) Baby();
    }

    /// <summary>Whether the woman of the two, who would carry the child, is of an age to: 18 to 50.</summary>
    internal bool CanCarry(Person p)
    {
        // The player's age is used when she is female, otherwise the other person's; with no woman
        // the age is null, which fails the range test below.
        int? age = player.gender == "Female" ? player.age : p.gender == "Female" ? p.age : null;
        return age is >= InteractionsScript.AdultAge and <= 50;
    }

    public void Baby()
    {
        var p = Current;
        // The age is tested here as well as in Sex, since Baby is public; a failed test ends
        // without a report.
        if (!CanCarry(p))
        {
            Done();
            return;
        }
        // The player carries the child when she can, and the other person is kept as the father
        // for later.
        if (player.gender == "Female" && !player.pregnant)
        {
            player.pregnant = true;
            player.fatherOfChild = p;
            Report(p.FullName + " has got you pregnant");
        }
        else if (p.gender != "Female" || p.pregnant)
        {
            // Nothing has changed, so the panel is shown without a log line.
            ShowPanel(player.gender == "Female" ? "You are already pregnant" : p.FullName + " is already pregnant");
        }
        else
        {
            p.pregnant = true;
            Report("You have got " + p.FullName + " pregnant");
        }
        Done();
    }

    /// <summary>
    /// Incompatible people refuse without a draw. Otherwise strength 60 and attraction 50 accept on
    /// 0 to 109 out of 0 to 200, about 55%; even 100 and 100 leave one refusal in 201.
    /// </summary>
    private bool Accepts(Person p) => p.compatable && dice.Range(0, 200) < p.relationshipStrength + p.attraction;

    /// <summary>
    /// Pass true for somebody just met: a refusal then takes them out of the player's life.
    /// </summary>
    public void StartRelationship(bool newRelationship) =>
        Romance(newRelationship, p => p.gender == "Female" ? "Girlfriend" : "Boyfriend",
            p => "You are now in a relationship with " + p.FullName, p => p.FullName + " doesn't want to be in a relationship");

    /// <summary>
    /// False keeps the person on the roster after a refusal.
    /// </summary>
    public void StartDating() =>
        Romance(false, _ => "Dating", p => "You are now dating " + p.FullName, p => p.FullName + " doesn't want to continue dating");

    /// <summary>
    /// Shared course of both romance offers; the functions supply the title and the two sentences
    /// for the person concerned.
    /// </summary>
    private void Romance(bool newRelationship, Func<Person, string> title, Func<Person, string> yes,
        Func<Person, string> no)
    {
        var p = Current;
        if (Accepts(p))
        {
            BecomePartner(p, title(p));
            Report(yes(p));
        }
        else
        {
            player.happieness -= dice.Range(5, 30);
            gameManager.Event(no(p));
            p.relationshipStrength -= dice.Range(0, 9);
            p.UpdateStats();
            // Shown after the loss is clamped and before a possible Remove, since ShowPanel still
            // reads the current person.
            ShowPanel(no(p));
            if (newRelationship) Remove(p);
        }
        Done();
    }

    /// <summary>Accepted into a romance: the partners page, the new title and a happy boost.</summary>
    private void BecomePartner(Person p, string title)
    {
        page.PartnersShown();
        page.MovedTo(p, PeopleList.Partners);
        p.relationship = title;
        // Must agree with the list chosen above, because a restored save places the person by
        // relationshipType.
        p.relationshipType = Person.Partner;
        p.relationshipStrength += dice.Range(5, 30);
        p.happieness += dice.Range(5, 30);
        player.happieness += dice.Range(10, 30);
        Titled(p);
        p.UpdateStats();
    }

    /// <summary>
    /// Acceptance raises the figures and writes a log line but leaves title, type and list alone;
    /// moving to the partners is BecomePartner's work.
    /// </summary>
    public void AskOut(bool newRelationship)
    {
        var p = Current;
        if (Accepts(p))
        {
            p.relationshipStrength += dice.Range(5, 30);
            p.happieness += dice.Range(5, 30);
            player.happieness += dice.Range(10, 30);
            gameManager.Event("You asked out " + p.FullName);
            p.UpdateStats();
        }
        else
        {
            player.happieness -= dice.Range(5, 30);
            p.relationshipStrength -= dice.Range(0, 9);
            p.UpdateStats();
            Report("You asked out " + p.FullName + ", you were rejected");
            if (newRelationship) Remove(p);
        }
        Done();
    }

    public void BecomeFriends(bool newRelationship)
    {
        var p = Current;
        // Draws 0 to 100, so strength 60 succeeds in 60 cases of 101; compatibility and attraction
        // play no part.
        if (dice.Range(0, 100) < p.relationshipStrength)
        {
            p.relationship = Person.Friend;
            p.relationshipType = Person.Friend;
            p.relationshipStrength += dice.Range(5, 30);
            p.happieness += dice.Range(5, 30);
            player.happieness += dice.Range(5, 30);
            gameManager.Event("You are now friends with " + p.FullName);
            Titled(p);
            p.UpdateStats();
            ShowPanel("You are now friends with " + p.FullName);
        }
        else
        {
            p.relationshipStrength -= dice.Range(5, 30);
            player.happieness -= dice.Range(5, 30);
            var text = p.FullName + " did not want to become friends";
            gameManager.Event(text);
            // The player is settled before the panel opens, because this refusal reports the
            // player's happiness instead of the relationship strength.
            player.SettleWeekAndStats();
            p.UpdateStats();
            ShowReport(text, player.happieness, "Happiness: ");
            if (newRelationship) Remove(p);
        }
        Done();
    }

    public void Propose()
    {
        var p = Current;
        int y = p.yearsTogether;
        // Years together raise the odds. At strength 80, year 0 accepts 80 of 200 draws (40%),
        // while four years accept 400 of 600 (67%).
        int d = dice.Range(0, 100 * y + 199);
        string text;
        if (d < p.relationshipStrength * (y + 1))
        {
            p.relationship = p.gender == "Female" ? "Fiancee" : "Fiance";
            p.engagedToPlayer = true;
            p.relationshipStrength += dice.Range(20, 50);
            p.happieness += dice.Range(20, 100);
            player.happieness += dice.Range(20, 100);
            text = p.FullName + " accepted your proposal, you are now engaged";
            gameManager.Event(text);
            Titled(p);
        }
        else
        {
            p.relationshipStrength -= dice.Range(20, 50);
            p.happieness -= dice.Range(20, 100);
            player.happieness -= dice.Range(20, 100);
            text = p.FullName + " rejected your proposal";
            gameManager.Event(text);
        }
        p.UpdateStats();
        // Opened after UpdateStats on both outcomes, so the strength shown is within 0 to 100.
        ShowPanel(text);
        Done();
    }

    public void Wedding()
    {
        var p = Current;
        page.MovedTo(p, PeopleList.Partners);
        if (p.gender == "Female")
        {
            p.relationship = "Wife";
            // The name changes before the text and title are built, so both show the married name.
            p.lastName = player.lastName;
        }
        else
        {
            p.relationship = "Husband";
            player.lastName = p.lastName;
        }
        // Engagement ends as marriage begins; Age counts yearsMarried from the second flag.
        p.engagedToPlayer = false;
        p.marriedToPlayer = true;
        p.relationshipStrength += dice.Range(20, 50);
        p.happieness += dice.Range(20, 100);
        player.happieness += dice.Range(20, 100);
        var text = "You are now married to " + p.FullName;
        gameManager.Event(text);
        Titled(p);
        p.UpdateStats();
        ShowPanel(text);
        Done();
    }

    /// <summary>Someone the player has broken up with.</summary>
    internal static bool IsEx(Person p) => p.relationship.StartsWith(ExTitle, StringComparison.Ordinal);

    /// <summary>
    /// IsEx recognises a former partner by this prefix alone, so titles given elsewhere must not
    /// start with it.
    /// </summary>
    private const string ExTitle = "Ex-";

    public void BreakUp()
    {
        var p = Current;
        // An ex stays an ex: there is nothing left to break off.
        if (IsEx(p))
        {
            Done();
            return;
        }
        p.relationship = ExTitle + p.relationship;
        var text = "You are no longer in a relationship with " + p.FullName;
        gameManager.Event(text);
        // Strength is at most 100 after clamping, so this brings it to 0.
        p.relationshipStrength -= 100;
        p.happieness -= dice.Range(0, 100);
        p.UpdateStats();
        ShowPanel(text);
        Done();
    }

    public void EndFriendship()
    {
        var p = Current;
        var text = "You are no longer friends with " + p.FullName;
        gameManager.Event(text);
        p.relationshipStrength -= 100;
        p.happieness -= dice.Range(0, 100);
        p.UpdateStats();
        ShowPanel(text);
        // A friend who is also a classmate goes back to the class list; others leave the roster.
        if (p.classmate)
        {
            page.MovedTo(p, PeopleList.Classmates);
            p.relationship = Person.Classmate;
            p.relationshipType = Person.Classmate;
            // UpdateStats built the entry's text from the old title, so it is built again for the
            // new one.
            p.CallUpdate();
        }
        else Remove(p);
        page.BackToList();
        Done();
    }

    public void Option1()
    {
        // Without a person in the random event the choice does nothing.
        if (randomEventRelationship is not { } p) return;
        gameManager.Event("You ignored " + p.FullName);
        notificationText = "You ignored " + p.FullName;
        page.Reported(open: false);
    }

    public void Option2()
    {
        if (randomEventRelationship is not { } p) return;
        gameManager.Event("You rejected " + p.FullName);
        notificationText = "You rejected " + p.FullName;
        page.Reported(open: false);
    }

    public void Option3()
    {
        if (randomEventRelationship is not { } p) return;
        // Report takes its strength from the current person, so the event's person stands in for
        // the selection and the earlier one is put back afterwards.
        var keep = currentRelationship;
        currentRelationship = p;
        BecomePartner(p, p.gender == "Female" ? "Girlfriend" : "Boyfriend");
        Report("You are now in a relationship with " + p.FullName);
        currentRelationship = keep;
    }

    public void AskQuestion() { }
    public void GiveSomething() { }
    public void AskForSomething() { }
}
