/*
 * Drives a whole TestGame with presses, Escape and short waits, then checks which page is left
 * once the sliding is over. The fixed cases and the random runs both spell a run as text steps,
 * and both pass time through Frames, which also asserts in each frame that some page is shown. The
 * fixed cases name their expected page; the random runs work theirs out from the Opens and
 * BackFrom tables. Two shorter tests cover the settings gear and a press on a page that is
 * leaving.
 */
using CsCheck;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>Presses and Escape while pages are still sliding, one frame at a time.</summary>
public class MidSlideNavigationTests
{
    /// <summary>
    /// At this length 6 frames are a tenth of a second and the 40 used as a rest are two thirds of
    /// a second; a slide that took longer would still be running when the page is checked.
    /// </summary>
    private const float FrameTime = 1f / 60;

    // Steps: a button name is a press, "esc" is Escape, "mother" selects her entry, "N" waits N frames,
    // "rest" lets every slide finish.
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // The gap k puts the next step 1, 6 or 12 frames into the slide, up to a fifth of a second
        // after it began.
        foreach (int k in new[] { 1, 6, 12 })
        {
            cases.Add($"playerButton rest shopButton {k} playerButton", "statsPage");
            cases.Add($"playerButton rest shopButton {k} esc", "statsPage");
            cases.Add($"playerButton rest possessionsButton {k} esc", "statsPage");
            // The way back to the stats page has already been asked for, so Escape counts from
            // there and ends on the log page, not on the shop.
            cases.Add($"playerButton rest shopButton rest shopPageBack {k} esc", "logPage");
            cases.Add($"playerButton rest shopButton rest shopPageBack {k} shopButton", "shopPage");
            cases.Add($"playerButton {k} shopButton", "shopPage");
            cases.Add($"workButton {k} playerButton", "statsPage");
            cases.Add($"workButton {k} playerButton {k} eventsLogButton", "logPage");
            cases.Add($"relationshipsButton rest mother {k} esc", "peoplePage");
            cases.Add($"relationshipsButton rest mother {k} playerButton", "statsPage");
            cases.Add($"relationshipsButton rest mother {k} relationshipsButton", "peoplePage");
            cases.Add($"relationshipsButton rest mother rest relationshipsPanelBackButton {k} mother", "interactionPage");
            // The second Escape comes while the first is still sliding, and the two must count as
            // two steps: interaction page to people page, then people page to log page.
            cases.Add($"relationshipsButton rest mother rest esc {k} esc", "logPage");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Navigation_ends_on_the_page_last_asked_for(string steps, string expected)
    {
        using var game = new TestGame();
        game.Frame();
        foreach (var step in steps.Split(' '))
        {
            // Numbers are tried first; whatever is neither a number nor one of the three words
            // falls through to the last branch and is looked up as a button, whose name is the
            // message if its click is refused.
            if (int.TryParse(step, out int frames)) Frames(game, frames);
            else if (step == "rest") Frames(game, 40);
            else if (step == "esc") game.Game.Back();
            else if (step == "mother") Assert.True(game.Screen.Relationships.mother.Row().entryButton.Click());
            else Assert.True(game.Button(step).Click(), step);
        }
        // Without this wait the page sliding out would still count as shown, and the comparison
        // with a single name would fail.
        Frames(game, 40);
        Assert.Equal([expected], ShownPages(game));
        Assert.Same(game.Root.Find(expected), game.Screen.PageInFront());
    }

    /// <summary>
    /// The page each accepted press leads to. The keys also feed the random generator, so a new
    /// entry joins the random runs at once; apart from "mother", which is clicked through her row,
    /// a key must be a name that game.Button can find.
    /// </summary>
    private static readonly Dictionary<string, string> Opens = new()
    {
        ["eventsLogButton"] = "logPage", ["workButton"] = "workPage", ["relationshipsButton"] = "peoplePage",
        ["activitiesButton"] = "activitiesPage", ["playerButton"] = "statsPage",
        ["shopButton"] = "shopPage", ["possessionsButton"] = "possessionsPage",
        ["shopPageBack"] = "statsPage", ["possessionsPageBack"] = "statsPage",
        ["mother"] = "interactionPage", ["relationshipsPanelBackButton"] = "peoplePage",
    };

    /// <summary>
    /// Holds just the pages whose Escape leads somewhere other than the log page; the lookup falls
    /// back to "logPage" for the rest, the log page itself included.
    /// </summary>
    private static readonly Dictionary<string, string> BackFrom = new()
    {
        ["shopPage"] = "statsPage", ["possessionsPage"] = "statsPage", ["interactionPage"] = "peoplePage",
    };

    [Fact]
    public void Any_run_of_presses_and_waits_ends_on_the_last_page_that_took_a_press()
    {
        // A step is either a press or a wait of 0 to 20 frames. A wait of 0 runs no frame, so the
        // presses on both sides of it fall in the same frame.
        var step = Gen.OneOf(
            Gen.OneOfConst([.. Opens.Keys, "esc"]),
            Gen.Int[0, 20].Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Each sample builds its own game, since samples may run on several threads and must not
        // share one.
        step.Array[1, 14].Sample(steps =>
        {
            using var game = new TestGame();
            game.Frame();
            string expected = "logPage";
            // The expected page moves only when Click returns true. A refused press, such as one
            // on a page that is leaving, changes nothing, so the runs need no knowledge of which
            // buttons are within reach.
            foreach (var s in steps)
            {
                if (int.TryParse(s, out int frames)) Frames(game, frames);
                else if (s == "esc")
                {
                    game.Game.Back();
                    // From "shopPage" one Escape gives "statsPage" and a second gives "logPage",
                    // where further ones leave it.
                    expected = BackFrom.GetValueOrDefault(expected, "logPage");
                }
                else if (s == "mother" ? game.Screen.Relationships.mother.Row().entryButton.Click() : game.Button(s).Click())
                    expected = Opens[s];
            }
            Frames(game, 40);
            Assert.Equal([expected], ShownPages(game));
        }, iter: 300);
    }

    [Fact]
    public void The_gear_pressed_while_the_settings_slide_away_brings_them_back()
    {
        using var game = new TestGame();
        game.Frame();
        var settings = game.Screen.SettingsPage;
        game.Press("settingsButton");
        Frames(game, 40);
        game.Press("settingsButton");
        Frames(game, 6);
        // Makes sure the third press really lands inside the closing slide; had the slide ended
        // within 6 frames, the test would only show an ordinary opening.
        Assert.True(settings.Leaving);
        game.Press("settingsButton");
        Frames(game, 40);
        Assert.True(settings.Shown);
        // Shown alone would also hold halfway through a slide, so this checks that no transition
        // is still running.
        Assert.Null(settings.Playing);
    }

    [Fact]
    public void A_page_on_its_way_out_takes_no_presses()
    {
        using var game = new TestGame();
        game.Frame();
        game.Press("playerButton");
        Frames(game, 40);
        game.Press("shopButton");
        Frames(game, 2);
        // Pages[4] is the page playerButton opened; two frames after the shop was asked for it is
        // still sliding out.
        Assert.True(game.Screen.Pages[4].Leaving);
        Assert.False(game.Button("possessionsButton").Click());
        Frames(game, 40);
        Assert.Equal(["shopPage"], ShownPages(game));
    }

    /// <summary>Frames one at a time; in every one of them some page is on the screen.</summary>
    private static void Frames(TestGame game, int count)
    {
        // With a count of 0 the loop is skipped: no time passes and nothing is asserted.
        for (int i = 0; i < count; i++)
        {
            game.Frame(FrameTime);
            Assert.NotEmpty(ShownPages(game));
        }
    }

    /// <summary>
    /// A page counts until it is hidden, so during a slide both the leaving and the arriving page
    /// are listed, main pages before sub pages.
    /// </summary>
    private static string[] ShownPages(TestGame game) =>
        [.. game.Screen.Pages.Concat(game.Screen.SubPages).Where(p => p.Shown).Select(p => p.Name)];
}
