/*
 * Lays out the game's real screens and checks the resulting rectangles and the text that fits in
 * them. The tests drive a TestGame by pressing buttons, let it settle, and run the layout with a
 * chosen text measure before they read any WorldRect, since the rectangles are only as fresh as
 * the last layout. Shown, Inside and Fits hold the shared checks: text on one line, one widget
 * within another, and a whole page within the canvas. The cases cover names long enough to be cut,
 * a description without empty lines, possessions with a single item, and the pages at several
 * window and text sizes.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>The built screens, laid out: long names, a short possessions list, the page bodies.</summary>
public class ScreenLayoutTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;
    // 20 + 1 + 19: a name of forty characters, the most the settings take is forty a part.
    private const string First = "Maximiliana-Josefine", Last = "Featherstonehaughvi";

    /// <summary>
    /// Starts a life through the settings form rather than by setting the player's names, so the
    /// names pass through the same inputs and confirmation a player uses. The game is returned open
    /// and the caller must dispose of it.
    /// </summary>
    private static TestGame LongNamed()
    {
        var game = new TestGame(new SeededRandom(4), ads: false);
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        var settings = game.Screen.SettingsForm;
        settings.firstNameInput.Text = First;
        settings.lastNameInput.Text = Last;
        settings.birthYearInput.Text = "2010";
        game.Frame();
        game.Press("startLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        game.Settle();
        // Proves that the form kept both names whole; if it had shortened them, the tests of cut
        // text would prove little.
        Assert.Equal(First + " " + Last, game.Player.firstName + " " + game.Player.lastName);
        return game;
    }

    /// <summary>
    /// Returns the text as it appears, cut where it had to be, after checking that it takes one
    /// line and fits the label. It measures with M, so the last layout must have used M as well, or
    /// the width would belong to another text size.
    /// </summary>
    private static string Shown(Label label)
    {
        var lines = label.Lines(M);
        Assert.Single(lines);
        Assert.True(M.Width(lines[0], label.FontSize, label.Bold) <= label.WorldRect.W, $"'{lines[0]}' is wider than its label");
        return lines[0];
    }

    /// <summary>
    /// Touching edges count as inside, and there is no allowance for rounding.
    /// </summary>
    private static void Inside(Widget inner, Widget outer) =>
        Assert.True(inner.WorldRect.X >= outer.WorldRect.X && inner.WorldRect.Right <= outer.WorldRect.Right
            && inner.WorldRect.Y >= outer.WorldRect.Y && inner.WorldRect.Bottom <= outer.WorldRect.Bottom,
            $"{inner} at {inner.WorldRect} is not inside {outer} at {outer.WorldRect}");

    [Fact]
    public void A_forty_character_name_keeps_clear_of_the_gear_and_leaves_the_age_and_relation_whole()
    {
        using var game = LongNamed();
        Assert.Equal(40, (First + " " + Last).Length);
        game.Game.Layout(M);
        var header = game.Screen.PlayerPanel.playerText;
        Assert.Equal(First + " " + Last + " (0)", header.Text);
        // The mark of the cut must come before " (0)": the name gives way and the age stays whole.
        Assert.Matches("^Maximiliana-Josefine .*… \\(0\\)$", Shown(header));
        Assert.True(header.WorldRect.Right <= game.Manager.Home().settingsButton.WorldRect.X);

        // A mother whose name is as long is cut before " (Mother)", which stays.
        var mother = game.Screen.Relationships.mother;
        (mother.firstName, mother.lastName) = (First, Last);
        // The names were assigned directly, so the update is called before the row's text is read.
        mother.CallUpdate();
        game.Press("relationshipsButton");
        game.Settle();
        game.Game.Layout(M);
        Assert.Matches("^Maximiliana-Josefine .*… \\(Mother\\)$", Shown(mother.Row().buttonText));
        Inside(mother.Row().buttonText, mother.Entry());
        Inside(mother.Row().relationshipSlider, mother.Entry());

        game.Press("playerButton");
        game.Settle();
        game.Game.Layout(M);
        var name = game.Manager.Home().nameText;
        // This label has no suffix to protect, so the cut falls at the very end.
        Assert.EndsWith("…", Shown(name));
        Inside(name, game.Root.Find("aboutCard")!);
        Assert.Equal("Age: 0 Years Old", Shown(game.Manager.Home().ageText));
    }

    [Fact]
    public void The_description_on_the_me_page_shows_no_empty_line_under_its_last()
    {
        using var game = new TestGame();
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Game.Layout(M);
        var lines = game.Root.Find("aboutLines")!;
        // The cast also checks the kind of widget: an active child that is not a label makes it
        // throw.
        var shown = lines.Children.Where(c => c.ActiveInHierarchy).Cast<Label>().ToList();
        Assert.Equal(["nameText", "ageText", "genderText", "heightText", "hairText", "eyesText"], shown.Select(l => l.Name));
        Assert.DoesNotContain(shown, l => l.Text.Length == 0);
        // If an empty line still took up room, the container would end below its last visible
        // label.
        Assert.Equal(shown[^1].WorldRect.Bottom, lines.WorldRect.Bottom, 0.01f);
    }

    [Fact]
    public void The_possessions_with_one_item_scroll_as_one_body_with_each_section_as_tall_as_it_holds()
    {
        using var game = new TestGame(new SeededRandom(4), ads: false);
        game.Frame();
        // The balance is set before the item is selected; the check for a single child further
        // down depends on that selection having added the item.
        game.Player.bankBalance = 1000;
        var assets = game.Screen.Assets;
        assets.items[0].Selected();
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Press("possessionsButton");
        game.Settle();
        game.Game.Layout(M);

        var page = game.Screen.SubPages[1];
        // Lists that grow are left out. Only the page's body may remain, so no section scrolls
        // separately inside it.
        var scrolling = page.Descendants().OfType<ScrollList>().Where(l => !l.Grow).ToList();
        Assert.Equal(["possessionsBody"], scrolling.Select(l => l.Name));
        Assert.Single(game.Screen.ShopPage.assetsTechnology.Children);
        var item = game.Screen.ShopPage.assetsTechnology.Children[0].WorldRect;
        // With one item, the section's height must equal the item's, with no space kept for
        // others.
        Assert.Equal(item.H, game.Screen.ShopPage.assetsTechnology.WorldRect.H);
        // Right under the one item: the next section's title, with only the list gap between.
        var equipment = page.Find("equipmentTitle")!.WorldRect;
        Assert.Equal(item.Bottom + Theme.ListGap, equipment.Y, 0.01);
        // The content fits, so there is nothing to scroll.
        Assert.Equal(0, scrolling[0].MaxScroll);
    }

    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(540, 960, Theme.LargeTextScale)]
    [InlineData(1280, 720, 1f)]
    [InlineData(1280, 720, Theme.LargeTextScale)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1920, 1080, Theme.LargeTextScale)]
    [InlineData(2560, 1440, 1f)]
    [InlineData(2560, 1440, Theme.LargeTextScale)]
    public void Every_page_lays_out_inside_the_canvas_with_no_widget_wider_than_its_parent(int windowWidth, int windowHeight, float textScale)
    {
        // Hides the class's own M on purpose, so the layouts in this test use the scaled measure.
        // At scale 1 the plain one is used directly.
        ITextMeasure M = textScale == 1 ? ScreenLayoutTests.M : new ScaledTextMeasure(ScreenLayoutTests.M, textScale);
        using var game = new TestGame(new SeededRandom(4), ads: false);
        // The canvas depends on the window, so the fit comes before the first frame and layout.
        game.Game.FitWindow(windowWidth, windowHeight);
        game.Frame();
        game.Game.Layout(M);
        var canvas = game.Root.WorldRect;
        // The root must fill the canvas chosen for this window, since its rectangle is the limit
        // for the checks that follow.
        Assert.Equal(game.Game.Canvas, (canvas.W, canvas.H));
        string[] tabs = ["eventsLogButton", "workButton", "relationshipsButton", "activitiesButton", "playerButton"];
        foreach (var tab in tabs)
        {
            // A wide window has no Life tab: the log is always in view.
            if (!game.Button(tab).ActiveInHierarchy) continue;
            game.Press(tab);
            game.Settle();
            game.Game.Layout(M);
            // The bars and the side pane must exist in the tree at all window sizes, because
            // Find's result is used without a null check; those not active are then filtered out.
            Widget[] frame = [.. game.Screen.Pages.Where(p => p.Shown), game.Root.Find("topBar")!, game.Root.Find("bottomBar")!, game.Root.Find("sidePane")!];
            foreach (var part in frame.Where(p => p.ActiveInHierarchy)) Fits(part, canvas);
        }
        // Each page reached from another, laid out in the frame of this window.
        foreach (var page in game.Screen.SubPages)
        {
            // Stop comes after Show and before the layout, because a panel caught in a slide would
            // be measured away from its resting place.
            page.BringToFront();
            page.Show();
            page.Stop();
            game.Game.Layout(M);
            Fits(page, canvas);
            // Hidden again so that the next page is not laid out with this one still showing.
            page.Hide();
        }
    }

    /// <summary>
    /// Checks the part itself on all four sides of the canvas, but its descendants only from side
    /// to side against their parents. The 0.01 allows for rounding in sums of floats.
    /// </summary>
    private static void Fits(Widget part, Rect canvas)
    {
        Assert.True(part.WorldRect.X >= 0 && part.WorldRect.Y >= 0 && part.WorldRect.Right <= canvas.W + 0.01f
            && part.WorldRect.Bottom <= canvas.H + 0.01f, $"{part} at {part.WorldRect} is off the {canvas.W} x {canvas.H} canvas");
        // Direct children of a scroll list are skipped, but widgets deeper inside those entries
        // are still compared with their own parents.
        foreach (var w in part.Descendants().Where(w => w.ActiveInHierarchy && w.Parent is { } p && p is not ScrollList))
            Assert.True(w.WorldRect.X >= w.Parent!.WorldRect.X - 0.01f && w.WorldRect.Right <= w.Parent.WorldRect.Right + 0.01f,
                $"{w} at {w.WorldRect} overruns {w.Parent} at {w.Parent.WorldRect} on {part.Name}");
    }
}
