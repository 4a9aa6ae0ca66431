/*
 * Checks the link between people and their entries on the relationships page. Adding a friend
 * appends an entry to the friends list and ties its row to that person, and UpdateStats then
 * carries the person's values to that row alone. The template new people are copied from must stay
 * without a row and outside the roster.
 */
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

public class PersonEntryTests
{
    [Fact]
    public void Each_newcomer_gets_an_entry_of_their_own_at_the_end_of_their_list()
    {
        using var game = PeopleFixture.Game(out _);
        var r = game.Roster();
        var friends = r.Page().friendsContent;
        int before = friends.Children.Count;
        var first = r.AddFriend();
        var second = r.AddFriend();

        Assert.Equal(before + 2, friends.Children.Count);
        Assert.Same(first.Entry(), friends.Children[^2]);
        Assert.Same(second.Entry(), friends.Children[^1]);
        Assert.Same(first, first.Row().person);
        Assert.Same(second, second.Row().person);
        Assert.Equal(first.firstName + " " + first.lastName + " (Friend)", first.Row().buttonText.Text);
        Assert.Equal(second.firstName + " " + second.lastName + " (Friend)", second.Row().buttonText.Text);
        // The blank person they were copied from is neither listed nor one of the people.
        Assert.Null(r.template.row);
        Assert.DoesNotContain(r.template, r.relationships);

        // A change to one shows on their entry alone.
        (first.relationshipStrength, second.relationshipStrength) = (10, 90);
        // Both are updated, so a row shared by the two would show the same value twice instead of
        // 10 and 90.
        first.UpdateStats();
        second.UpdateStats();
        Assert.Equal((10f, 90f), (first.Row().relationshipSlider.Value, second.Row().relationshipSlider.Value));

        game.Select(second);
        Assert.Equal(second.firstName + " " + second.lastName + " (Friend)", game.Screen.PeoplePage.bottomText.Text);
    }
}
