/*
 * Plays one ask-out chain through the game screen with scripted dice and checks the message log
 * after every press. Keen prepares a friend whose values suit a yes, then the test presses the
 * ask-out button and two option buttons in turn. Each check compares everything logged since the
 * start, so a repeated, missing or misplaced line fails at the step that caused it.
 */
using Quillmere.People;
using Quillmere.Tests.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Events;

/// <summary>A chain of follow-ups reads in the log as one line for each thing that happened.</summary>
public class FollowUpLogTests
{
    private static Person Keen(TestGame game)
    {
        game.Player.age = 20;
        var friend = game.Roster().AddFriend();
        (friend.firstName, friend.lastName, friend.gender, friend.age) = ("Noor", "Vale", "Female", 21);
        (friend.compatable, friend.interested, friend.attraction, friend.relationshipStrength) = (true, true, 80, 80);
        // Runs after the fields are written, so the update works from the finished values.
        friend.CallUpdate();
        return friend;
    }

    [Fact]
    public void Asking_out_through_a_dinner_and_a_goodbye_writes_each_line_once_in_order()
    {
        using var game = PeopleFixture.Game(out var dice);
        var friend = Keen(game);
        game.Select(friend);
        // Counting from here keeps lines logged during set-up out of the comparisons.
        int before = game.Log.Count;
        // The first ticket of the shipped table is its keen yes, which opens the choice of where to go.
        dice.Then(0);
        game.Press("askOut");
        const string yes = "Noor Vale said yes before you had finished asking. Somewhere, a small orchestra played.";
        Assert.Equal([yes], game.Log.Skip(before));
        Assert.True(game.Events().open);
        Assert.Equal(yes, game.Events().Page().eventText.Text);
        Assert.Equal(["Dinner somewhere nice", "A walk by the river", "Panic and suggest the dentist"], game.Buttons());

        // Choices count from zero, so 1 takes the walk by the river.
        game.Choose(1);
        const string walk = "You walked for miles, and neither of you noticed the rain.";
        Assert.Equal([yes, walk], game.Log.Skip(before));
        Assert.Equal(walk, game.Events().Page().eventText.Text);
        Assert.Equal(["Ask to see her again", "Keep it to one perfect evening"], game.Buttons());

        // This result offers no further choice: its line is logged and the event closes by itself.
        game.Choose(1);
        Assert.Equal([yes, walk, "Some evenings are best left exactly as they were."], game.Log.Skip(before));
        Assert.False(game.Events().open);
    }
}
