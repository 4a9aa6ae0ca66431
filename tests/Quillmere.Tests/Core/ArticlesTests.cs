/*
 * Checks the choice between "a" and "an", for a word on its own and for text with a gap to fill.
 * Articles.A returns a word with its article in front, while Articles.Before takes the text that
 * leads up to a word and returns that text with a closing article made to fit. EventWords.Fill
 * brings both sides together: it puts a word in place of a marker such as <house>, and the article
 * standing before each marker has to agree with the new word. The tests share no state, so their
 * order does not matter.
 */
using Quillmere.Core;
using Quillmere.Events;

namespace Quillmere.Tests.Core;

public class ArticlesTests
{
    // The word, and how it reads with its article: by sound, not by its first letter.
    [Theory]
    [InlineData("Electrician", "an Electrician")]
    [InlineData("Accountant", "an Accountant")]
    [InlineData("Architect", "an Architect")]
    [InlineData("Engineering Technician", "an Engineering Technician")]
    [InlineData("Plumber", "a Plumber")]
    [InlineData("Pop", "a Pop")]
    [InlineData("R&B", "an R&B")]
    [InlineData("MBA", "an MBA")]
    [InlineData("UK", "a UK")]
    [InlineData("FM radio", "an FM radio")]
    [InlineData("BA", "a BA")]
    [InlineData("X", "an X")]
    [InlineData("University course", "a University course")]
    [InlineData("usual", "a usual")]
    [InlineData("European", "a European")]
    [InlineData("one-bedroom flat", "a one-bedroom flat")]
    [InlineData("eight-bedroom manor", "an eight-bedroom manor")]
    [InlineData("umbrella", "an umbrella")]
    [InlineData("uninvited guest", "an uninvited guest")]
    [InlineData("hour", "an hour")]
    [InlineData("honest answer", "an honest answer")]
    [InlineData("house", "a house")]
    [InlineData("Hotel", "a Hotel")]
    [InlineData("8", "an 8")]
    [InlineData("80", "an 80")]
    [InlineData("11", "an 11")]
    [InlineData("18-bedroom castle", "an 18-bedroom castle")]
    [InlineData("11,000", "an 11,000")]
    [InlineData("110", "a 110")]
    [InlineData("1", "a 1")]
    [InlineData("12-bedroom castle", "a 12-bedroom castle")]
    [InlineData("Movie", "a Movie")]
    [InlineData("Ice Cream Van", "an Ice Cream Van")]
    public void The_article_fits_how_the_word_is_said(string word, string expected) =>
        Assert.Equal(expected, Articles.A(word));

    // Text before a filled word, the word, and the text as it then reads; only a lone "a" or "an" is touched.
    [Theory]
    [InlineData("You've finally got a ", "eight-bedroom manor", "You've finally got an ")]
    [InlineData("You've finally got an ", "two-bedroom flat", "You've finally got a ")]
    [InlineData("You've finally got a ", "two-bedroom flat", "You've finally got a ")]
    [InlineData("A ", "Electrician", "An ")]
    [InlineData("An ", "Plumber", "A ")]
    [InlineData("(a ", "Accountant", "(an ")]
    [InlineData("Your ", "Electrician", "Your ")]
    [InlineData("She has a", "Electrician", "She has a")]
    [InlineData("Bought a banana ", "Electrician", "Bought a banana ")]
    [InlineData("Bought Osaka ", "Electrician", "Bought Osaka ")]
    public void An_article_before_a_filled_word_is_chosen_for_it(string text, string next, string expected) =>
        Assert.Equal(expected, Articles.Before(text, next));

    [Fact]
    public void Filling_an_event_word_fits_each_article_before_it()
    {
        // The markers follow a capital "A", a small "a", the word "your" and an "an", so one text
        // shows articles changing in either direction and a marker with no article being left
        // alone.
        const string text = "A <house> is a <house>, and your <house> is an <house> too.";
        // "Eight" opens with a vowel sound: "A" becomes "An", "a" becomes "an", and the last "an"
        // stays as it is.
        Assert.Equal("An eight-bedroom manor is an eight-bedroom manor, and your eight-bedroom manor is an eight-bedroom manor too.",
            EventWords.Fill(text, EventWords.House, "eight-bedroom manor"));
        // "Two" opens with a consonant sound, so only the last article changes, from "an" to "a".
        Assert.Equal("A two-bedroom flat is a two-bedroom flat, and your two-bedroom flat is a two-bedroom flat too.",
            EventWords.Fill(text, EventWords.House, "two-bedroom flat"));
    }
}
