/*
 * Checks that the card on the interaction page and the portrait of a dating match show the right
 * person. SameFace does the comparing, taking the portrait in the person's own row as the model.
 * The card is read after a selection, after a compliment and after a switch to another person, and
 * one test measures that refreshing it with unchanged values allocates no memory.
 */
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>The face and bars at the top of the interaction page, and a dating match's face.</summary>
public class PersonCardTests
{
    /// <summary>
    /// Compares layer by layer in order, so the same pictures stacked differently would fail. The
    /// lengths are checked first, which keeps the loop within both arrays.
    /// </summary>
    private static void SameFace(Person person, Image[] shown)
    {
        var theirs = person.Row().Portrait.Layers;
        Assert.Equal(theirs.Length, shown.Length);
        for (int i = 0; i < theirs.Length; i++)
            Assert.Equal((theirs[i].Picture, theirs[i].Tint, theirs[i].Enabled), (shown[i].Picture, shown[i].Tint, shown[i].Enabled));
        // Two blank portraits would match each other, so at least one layer must really be drawn.
        Assert.Contains(shown, image => image.Enabled && image.Picture is not null);
    }

    [Fact]
    public void The_interaction_page_shows_the_selected_persons_face_and_bars_and_follows_changes()
    {
        using var game = new TestGame(new ScriptedRandom(6));
        game.Frame();
        game.Player.age = 10;
        var roster = game.Screen.Relationships;
        var (mother, father) = (roster.mother, roster.father);
        (mother.relationshipStrength, mother.happieness, mother.health) = (61, 47, 83);
        game.Press("relationshipsButton");
        game.Settle();
        Assert.True(mother.Row().entryButton.Click());
        game.Frame();
        var card = roster.Page().interactionCard;
        SameFace(mother, card.portrait);
        // The three numbers differ, so a bar tied to the wrong value would show; the bar and its
        // caption are checked together because either could lag behind.
        Assert.Equal((61f, "Relationship: 61"), (card.relationshipBar!.Value, card.relationshipBar.Label!.Text));
        Assert.Equal((47f, "Happiness: 47"), (card.happienessBar!.Value, card.happienessBar.Label!.Text));
        Assert.Equal((83f, "Health: 83"), (card.healthBar!.Value, card.healthBar.Label!.Text));

        game.Press("compliment");
        // No frame runs after the press, so the compliment itself has to bring the caption up to
        // date. The gain is left to the dice, hence the comparison with the current strength.
        Assert.Equal("Relationship: " + mother.relationshipStrength, card.relationshipBar.Label.Text);
        Assert.True(mother.relationshipStrength > 61);
        game.Settle();
        game.Game.Back();
        game.Game.Back();
        game.Settle();

        Assert.True(father.Entry().ActiveSelf);
        Assert.True(father.Row().entryButton.Click());
        game.Frame();
        // The same card object now has to show the father, with nothing of the mother's face left.
        SameFace(father, card.portrait);
        Assert.Equal("Health: " + father.health, card.healthBar.Label.Text);
    }

    [Fact]
    public void Refreshing_an_unchanged_card_writes_nothing_new()
    {
        using var game = new TestGame();
        game.Frame();
        var card = game.Screen.Relationships.Page().interactionCard;
        var mother = game.Screen.Relationships.mother;
        // Done once before measuring, so that captions and anything else made on first use are not
        // counted.
        card.Show(mother);
        var text = card.healthBar!.Label!.Text;
        // This counter covers the current thread only, so tests running beside this one do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) card.Show(mother);
        // A single caption rebuilt in any of the hundred calls would make this more than zero.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(text, card.healthBar.Label.Text);
    }

    [Fact]
    public void An_online_dating_match_shows_the_matchs_face()
    {
        using var game = new TestGame(new ScriptedRandom(9));
        game.Frame();
        game.Player.age = 25;
        game.Press("relationshipsButton");
        game.Settle();
        game.Press("onlineDatingButton");
        game.Settle();
        var dating = game.Screen.OnlineDating;
        game.Press("datingSearch");
        var first = dating.newRelationship!;
        SameFace(first, dating.Page().match.portrait);
        ((Dropdown)game.Root.Find("lookingForDropdown")!).Choose(1);
        game.Press("datingSearch");
        var second = dating.newRelationship!;
        // If both searches gave the same person, the last comparison would pass even with a
        // portrait that had not been redrawn.
        Assert.NotSame(first, second);
        SameFace(second, dating.Page().match.portrait);
    }
}
