using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class TextWrapTests
{
    /// <summary>Every character is 10 wide, so a line of width 50 holds five; counts what it is asked.</summary>
    private sealed class CountingMeasure : ITextMeasure
    {
        public int Calls;
        public long Characters;

        public float Width(ReadOnlySpan<char> text, float size, bool bold)
        {
            Calls++;
            Characters += text.Length;
            return text.Length * 10;
        }

        public float LineHeight(float size) => size;
    }

    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData("short", new[] { "short" })]
    [InlineData("ab cd ef", new[] { "ab cd", "ef" })]
    [InlineData("abcde fgh", new[] { "abcde", "fgh" })]
    // A word wider than the line breaks at the line's width, and what follows goes on after it.
    [InlineData("abcdefghijkl", new[] { "abcde", "fghij", "kl" })]
    [InlineData("ab abcdefgh x", new[] { "ab", "abcde", "fgh x" })]
    // Newlines always break; an empty paragraph is an empty line.
    [InlineData("ab\ncd", new[] { "ab", "cd" })]
    [InlineData("ab\n\ncd\n", new[] { "ab", "", "cd", "" })]
    // Spaces inside a line stay; the space the line breaks at is dropped.
    [InlineData("a  b  c", new[] { "a  b ", "c" })]
    [InlineData("abcd  ef", new[] { "abcd ", "ef" })]
    [InlineData(" ab", new[] { " ab" })]
    [InlineData("abcde", new[] { "abcde" })]
    public void Text_wraps_at_spaces_and_cuts_words_wider_than_the_line(string text, string[] expected)
    {
        Assert.Equal(expected, TextWrap.Lines(text, 50, 20, false, new CountingMeasure()));
    }

    [Fact]
    public void A_line_too_narrow_for_one_character_still_takes_one_and_never_splits_a_surrogate_pair()
    {
        Assert.Equal(["a", "b", "c"], TextWrap.Lines("abc", 5, 20, false, new CountingMeasure()));
        // Two characters fit: the pair is kept whole on a line of its own rather than split.
        Assert.Equal(["a", "😀", "b"], TextWrap.Lines("a😀b", 20, 20, false, new CountingMeasure()));
    }

    [Fact]
    public void A_hundred_thousand_letter_word_wraps_with_a_bounded_number_of_measurements()
    {
        var word = new string('w', 100_000);
        var measure = new CountingMeasure();
        var lines = TextWrap.Lines(word, 400, 20, false, measure);

        Assert.Equal(2_500, lines.Count);
        Assert.All(lines, l => Assert.Equal(40, l.Length));
        // About a dozen measurements of about a line's length per line, not one per character.
        Assert.True(measure.Calls <= 15 * lines.Count, $"{measure.Calls} measurements");
        Assert.True(measure.Characters <= 15L * 2 * 40 * lines.Count, $"{measure.Characters} characters measured");
    }

    [Fact]
    public void Long_text_of_many_words_wraps_with_a_bounded_number_of_measurements()
    {
        var text = string.Join(' ', Enumerable.Repeat("word", 20_000)); // 100k characters
        var measure = new CountingMeasure();
        var lines = TextWrap.Lines(text, 400, 20, false, measure);

        Assert.Equal("word word word word word word word word", lines[0]);
        Assert.Equal(2_500, lines.Count);
        Assert.True(measure.Calls <= 15 * lines.Count, $"{measure.Calls} measurements");
        Assert.True(measure.Characters <= 15L * 2 * 40 * lines.Count, $"{measure.Characters} characters measured");
    }
}
