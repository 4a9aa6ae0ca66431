/*
 * Covers the text size choice and its effect on layout. One test picks a size in the settings form
 * and checks that it reaches the display settings and the form of a newly started life. The other
 * lays out the same label with a normal and an enlarged measure and compares line counts and
 * heights.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class TextSizeTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    [Fact]
    public void The_settings_page_chooses_the_text_size_and_a_new_screen_shows_the_choice()
    {
        using var game = new TestGame(ads: false);
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        var dropdown = game.Screen.SettingsForm.textSizeDropdown;
        // The dropdown works by index, so this order is what makes 0 mean Normal and 1 mean Large
        // below.
        Assert.Equal(["Normal", "Large"], dropdown.Options);
        Assert.Equal(0, dropdown.Value);
        dropdown.Choose(1);
        Assert.Equal(TextSize.Large, game.Platform.Display.TextSize);

        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        // The form is fetched from the screen again, because the one held in dropdown belongs to
        // the life that was replaced.
        Assert.Equal(1, game.Screen.SettingsForm.textSizeDropdown.Value);
        game.Press("settingsButton");
        game.Settle();
        game.Screen.SettingsForm.textSizeDropdown.Choose(0);
        Assert.Equal(TextSize.Normal, game.Platform.Display.TextSize);
    }

    [Fact]
    public void Large_text_is_measured_a_fifth_bigger_and_wrapped_text_reflows_onto_more_lines()
    {
        Assert.Equal(1.2f, Theme.TextScale(TextSize.Large));
        Assert.Equal(1f, Theme.TextScale(TextSize.Normal));
        var large = new ScaledTextMeasure(M, 1.2f);
        // Scaling by 1.2 makes size 20 measure as 24 does: 20 x 1.2 = 24.
        Assert.Equal(M.Width("Age Up", 24, true), large.Width("Age Up", 20, true), 0.001);
        Assert.Equal(M.LineHeight(24), large.LineHeight(20), 0.001);

        using var game = new TestGame(ads: false);
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        // The about card is the last on the page: the list is scrolled to it, as End does.
        Assert.True(game.Key(UiKey.End));
        var about = (Label)game.Root.Find("aboutText")!;
        game.Game.Layout(M);
        // Taken before the second layout, which overwrites the label's rectangle.
        int normalLines = about.Lines(M).Count;
        float normalHeight = about.WorldRect.H;
        game.Game.Layout(large);
        Assert.True(about.Lines(large).Count > normalLines, $"{about.Lines(large).Count} lines at large, {normalLines} at normal");
        // The height must come from the wrapped lines at the large size plus the label's fixed
        // extra, so no line is cut off.
        Assert.Equal(about.Lines(large).Count * large.LineHeight(about.FontSize) + Layout.LabelAir, about.WorldRect.H, 0.01);
        Assert.True(about.WorldRect.H > normalHeight);
    }
}
