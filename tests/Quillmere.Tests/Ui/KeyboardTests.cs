/*
 * Drives the game through keys alone and checks where the focus goes and what each key does. Most
 * tests start from Game, move with TabTo or Round, and act with Enter, which lays the screen out
 * again before the next step. That layout matters because the Tab order and the scrolling depend
 * on where the widgets lie. One test does without the game and runs KeyboardFocus on a small tree
 * built by hand, and another measures the memory a Tab takes.
 */
using Quillmere.Autoplay;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class KeyboardTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    /// <summary>
    /// Built without ads and already laid out, so the first key finds widgets in their places. The
    /// caller disposes of it.
    /// </summary>
    private static TestGame Game()
    {
        var game = new TestGame(ads: false);
        game.SettleLaidOut();
        return game;
    }

    /// <summary>
    /// Fails if the key was not taken, so a lost focus shows here and not in a later check.
    /// </summary>
    private static void Enter(TestGame game)
    {
        Assert.True(game.Key(UiKey.Enter));
        game.SettleLaidOut();
    }

    /// <summary>Whatever the year brought up (a life event, a message) is answered with its first control.</summary>
    private static void AnswerWhatIsAsked(TestGame game)
    {
        // AgeUpReachable turning true is the sign that nothing covers the home screen any more.
        // The limit of ten keeps a popup that will not close from hanging the run; the assert
        // after the loop then fails.
        for (int i = 0; i < 10 && !game.Game.AgeUpReachable(); i++)
        {
            Assert.True(game.Key(UiKey.Tab));
            Enter(game);
        }
        Assert.True(game.Game.AgeUpReachable());
    }

    /// <summary>The names Tab visits in one whole round from where the focus is.</summary>
    private static List<string> Round(TestGame game, bool backwards = false)
    {
        // Widgets are compared, not names, because rows of a list share one name.
        var seen = new List<Widget>();
        while (true)
        {
            Assert.True(game.Key(UiKey.Tab, backwards));
            var at = game.Game.Keyboard.Current!;
            // The round ends at the first widget met twice, which is not added again. Started with
            // something focused, the round lists that widget last; started with nothing focused,
            // it lists the first control first.
            if (seen.Contains(at)) return seen.ConvertAll(w => w.Name);
            seen.Add(at);
        }
    }

    [Fact]
    public void A_year_played_with_the_keyboard_alone()
    {
        using var game = Game();
        // Old enough to talk to people, with money to spend.
        (game.Player.age, game.Player.bankBalance) = (4, 5000);

        // Nothing has the focus: Enter ages up, as the button would.
        Enter(game);
        // From 4 to 5: the key did turn a year.
        Assert.Equal(5, game.Player.age);
        AnswerWhatIsAsked(game);

        game.TabTo("relationshipsButton");
        Enter(game);
        Assert.Same(game.Screen.Pages[2], game.Screen.PageInFront());
        var mother = game.Screen.Relationships.mother;
        // Rows share the name personButton, and TabTo stops at the first it meets, which has to be
        // the mother's.
        Assert.Same(mother.Row().entryButton, game.TabTo("personButton"));
        Enter(game);
        Assert.Same(game.Screen.SubPages[2], game.Screen.PageInFront());
        game.TabTo("conversation");
        Enter(game);
        Assert.Equal("You had a conversation with your Mother", game.Log[^1]);
        AnswerWhatIsAsked(game);

        // Escape on a person's page goes back one level, to the people list, and not to the log.
        Assert.True(game.Key(UiKey.Escape));
        game.SettleLaidOut();
        Assert.Same(game.Screen.Pages[2], game.Screen.PageInFront());

        game.TabTo("playerButton");
        Enter(game);
        game.TabTo("shopButton");
        Enter(game);
        Assert.Same(game.Screen.SubPages[0], game.Screen.PageInFront());
        var first = game.Screen.Assets.items[0];
        // The first assetButton met belongs to the first item, so the price compared below is the
        // right one.
        Assert.Same(game.Screen.ShopPage.RowOf(first)!.button, game.TabTo("assetButton"));
        // Taken just before the purchase, since the year and the conversation may have changed the
        // balance.
        var balance = game.Player.bankBalance;
        Enter(game);
        Assert.Equal(balance - first.price, game.Player.bankBalance);
        Assert.Equal(first.item, Assert.Single(game.Screen.Assets.assets).item);
        Assert.Equal("You bought " + first.purchaseText, game.Manager.HomeMessage());
    }

    [Fact]
    public void Tab_reads_the_screen_top_to_bottom_and_Shift_Tab_the_other_way()
    {
        using var game = Game();
        string[] home = ["settingsButton", "nextYearButton", "eventsLogButton", "workButton", "relationshipsButton", "activitiesButton", "playerButton"];
        Assert.Equal(home, Round(game));
        // Without this the backward round would start from the focused control and not from the
        // end of the screen.
        game.Game.Keyboard.Clear();
        Assert.Equal(home.Reverse(), Round(game, backwards: true));
    }

    [Theory]
    [InlineData(false, "notificationClose")]
    [InlineData(true, "notificationObjectClose")]
    public void A_made_popup_holds_the_ring_and_covers_the_age_up_button_until_Escape_closes_it(bool small, string ok)
    {
        // The two kinds of popup are opened by different calls, and Overlays.Open tells them apart
        // by the same flag.
        using var game = Game();
        if (small) game.Screen.Relationships.Popup("You found a coin");
        else game.Manager.Notify("You found a coin");
        game.SettleLaidOut();
        Assert.False(game.Game.AgeUpReachable());
        // A ring of one: the second Tab comes back to the same button and ends the round.
        Assert.Equal([ok], Round(game));

        Assert.True(game.Key(UiKey.Escape));
        game.SettleLaidOut();
        Assert.Empty(game.Screen.Overlays.Open(small));
        Assert.True(game.Game.AgeUpReachable());
        Assert.Contains("nextYearButton", Round(game));
    }

    [Fact]
    public void The_focus_never_lands_behind_a_popup_and_comes_back_when_it_closes()
    {
        using var game = Game();
        game.Player.age = 5;
        var tab = game.TabTo("relationshipsButton");
        Enter(game);
        game.TabTo("personButton");
        Enter(game);
        var talk = game.TabTo("conversation");
        Enter(game);
        // The message covers the page: no ring until Tab moves into the message, and Tab stays there.
        Assert.Null(game.Game.Keyboard.Current);
        // Round first tabs into the message, and then finds no way out of it to the page behind.
        Assert.Equal(["notificationButton"], Round(game));
        Assert.False(game.Game.AgeUpReachable());

        // Escape closes it; the page's own controls are reachable again, and the age-up button too.
        Assert.True(game.Key(UiKey.Escape));
        game.SettleLaidOut();
        // The round starts from the page again; a name from the closed message here would mean the
        // focus still reached it.
        var names = Round(game);
        Assert.Contains("conversation", names);
        Assert.Contains("nextYearButton", names);
        Assert.DoesNotContain("notificationButton", names);
        Assert.DoesNotContain("personButton", names); // the people list is covered by this page
        Assert.NotNull(talk);
        Assert.NotNull(tab);
    }

    [Fact]
    public void A_click_puts_the_ring_away_and_Enter_ages_up_again()
    {
        using var game = Game();
        game.TabTo("workButton");
        // The point lies outside the canvas, so the click presses no control and the ring is what
        // changes.
        game.Game.Input.Down(-5, -5);
        game.Game.Input.Up(-5, -5);
        Assert.Null(game.Game.Keyboard.Current);
        int age = game.Player.age;
        // With the ring gone Enter is the age-up key again; had workButton kept the focus, the age
        // would stay as it was.
        Enter(game);
        Assert.Equal(age + 1, game.Player.age);
    }

    [Fact]
    public void Fields_take_typing_when_focused_and_dropdowns_move_with_the_arrows()
    {
        using var game = Game();
        game.TabTo("settingsButton");
        Enter(game);
        var settings = game.Screen.SettingsForm;
        var field = game.TabTo("firstNameInput");
        // Tabbing to a field also opens it for typing; no Enter is needed first.
        Assert.Same(field, game.Game.Input.FocusedField);
        game.Game.Input.Type("Ada");
        // Space and Enter are typing keys here: Space is typed by the window, Enter ends the edit and keeps the ring.
        Assert.False(game.Key(UiKey.Space));
        // Takes the last letter off "Ada", which leaves the "Ad" checked below.
        Assert.True(game.Key(UiKey.Backspace));
        Assert.True(game.Key(UiKey.Enter));
        Assert.Equal("Ad", settings.firstNameInput.Text);
        Assert.Null(game.Game.Input.FocusedField);
        Assert.Same(field, game.Game.Keyboard.Current);
        // Tab from a field being edited goes on to the next control.
        Enter(game);
        Assert.Same(field, game.Game.Input.FocusedField);
        Assert.Same(settings.lastNameInput, game.TabTo("lastNameInput"));
        // Moving on must also end the edit in the field left behind, or both fields would claim
        // the typing.
        Assert.False(settings.firstNameInput.Focused);

        var country = settings.countryDropdown;
        game.TabTo("countryDropdown");
        // Read first because the starting country is not fixed by the test.
        int at = country.Value;
        Assert.True(game.Key(UiKey.Down));
        Assert.Equal(at + 1, country.Value);
        Assert.True(game.Key(UiKey.Up));
        Assert.True(game.Key(UiKey.Up));
        // One step down and two up end one above the start, but not before the first entry: from 3
        // it goes 4, 3, 2, and from 0 it goes 1, 0, 0.
        Assert.Equal(Math.Max(0, at - 1), country.Value);

        // Enter opens the list; the arrows move its cursor, Escape leaves it unchanged, Enter chooses.
        Enter(game);
        Assert.Same(country, game.Game.Input.OpenDropdown);
        // Moves the cursor in the open list to its last entry; the value must not follow until
        // Enter.
        Assert.True(game.Key(UiKey.End));
        Assert.True(game.Key(UiKey.Escape));
        Assert.Null(game.Game.Input.OpenDropdown);
        Assert.Equal(Math.Max(0, at - 1), country.Value);
        Enter(game);
        Assert.True(game.Key(UiKey.Home));
        Assert.True(game.Key(UiKey.Down));
        Assert.True(game.Key(UiKey.Down));
        Enter(game);
        // Home puts the cursor on entry 0 and two steps down bring it to 2, wherever it stood
        // before.
        Assert.Equal(2, country.Value);
        Assert.Null(game.Game.Input.OpenDropdown);
    }

    [Fact]
    public void Arrows_move_the_focused_slider_by_one_whole_step()
    {
        using var game = Game();
        game.TabTo("playerButton");
        Enter(game);
        var sleep = game.Screen.PlayerPanel.sleepHoursSlider;
        Assert.Same(sleep, game.TabTo("sleepHoursSlider"));
        float was = sleep.Value;
        Assert.True(game.Key(UiKey.Left));
        // A slider that starts at its least cannot go lower, so the expected value is held at
        // MinValue.
        Assert.Equal(Math.Max(sleep.MinValue, was - 1), sleep.Value);
        // Starting from the least leaves room for two steps up, one by Right and one by Up.
        sleep.Value = sleep.MinValue;
        Assert.True(game.Key(UiKey.Right));
        Assert.True(game.Key(UiKey.Up));
        Assert.Equal(sleep.MinValue + 2, sleep.Value);
    }

    [Fact]
    public void Tab_scrolls_a_list_to_the_focused_entry_and_the_page_keys_scroll_it()
    {
        using var game = Game();
        game.Player.bankBalance = 1_000_000;
        game.TabTo("playerButton");
        Enter(game);
        game.TabTo("shopButton");
        Enter(game);
        var list = (ScrollList)game.Root.Find("shopList")!;
        // The rest of the test needs a list longer than its view; with nothing to scroll, the
        // offsets below would say little.
        Assert.True(list.MaxScroll > 0);
        // Backwards from the bars below, the first entry met is the last one, far below the view and not laid out.
        var lastItem = game.Screen.ShopPage.RowOf(game.Screen.Assets.items[^1])!.button;
        Assert.True(game.Screen.Assets.items.Count > 20);
        Assert.Same(lastItem, game.TabTo("assetButton", shift: true));
        // Focus alone has scrolled the list: reaching the last entry puts it at its very end. The
        // 0.5 leaves room for rounding.
        Assert.Equal(list.MaxScroll, list.ScrollOffset, 0.5);
        var box = list.WorldRect;
        // The entry's top must lie at or below the view's top, and high enough that its whole
        // height fits above the view's bottom.
        Assert.InRange(lastItem.WorldRect.Y, box.Y, box.Bottom - lastItem.WorldRect.H);

        Assert.True(game.Key(UiKey.Home));
        Assert.Equal(0, list.ScrollOffset);
        Assert.True(game.Key(UiKey.PageDown));
        // A page is the list's height less two line steps, so some of the old view stays in sight.
        // The expected value stops at MaxScroll for a short list.
        Assert.Equal(Math.Min(list.MaxScroll, list.Bounds.H - 2 * KeyboardFocus.LineScroll), list.ScrollOffset, 0.5);
        Assert.True(game.Key(UiKey.End));
        Assert.Equal(list.MaxScroll, list.ScrollOffset, 0.5);
        float end = list.ScrollOffset;
        Assert.True(game.Key(UiKey.PageUp));
        // No lower limit is applied here, so this holds only while the list can scroll by at least
        // one page.
        Assert.Equal(end - (list.Bounds.H - 2 * KeyboardFocus.LineScroll), list.ScrollOffset, 0.5);

        // Going forward again from the last entry wraps to the top of the screen and the list follows the next entry.
        var firstItem = game.TabTo("assetButton");
        // Wrapping round passes the other controls first; the next assetButton met is the first
        // item's.
        Assert.Same(game.Screen.ShopPage.RowOf(game.Screen.Assets.items[0])!.button, firstItem);
        // The first entry sits just its top padding below the list's edge, which is the position
        // at offset 0.
        Assert.Equal(firstItem.WorldRect.Y - list.Padding.Top, list.WorldRect.Y, 0.5);
    }

    [Fact]
    public void With_nothing_focused_the_page_keys_scroll_the_largest_list_in_reach()
    {
        using var game = Game();
        var play = new AutoPlayer(game.Game, new Quillmere.Core.SeededRandom(5));
        // Thirty years without interactions fill the log beyond its view, which the check on
        // MaxScroll below relies on.
        for (int i = 0; i < 30; i++) play.Year(0);
        game.SettleLaidOut();
        // Closes whatever the last year left open, ten at most, so that the log is in reach of the
        // keys.
        for (int i = 0; i < 10 && !game.Game.AgeUpReachable(); i++) game.Key(UiKey.Escape);
        game.SettleLaidOut();
        var log = game.Screen.Log.eventsLog;
        Assert.True(log.MaxScroll > 0);
        // Sent first so that the line step below is counted from offset 0.
        Assert.True(game.Key(UiKey.Home));
        Assert.Equal(0, log.ScrollOffset);
        Assert.True(game.Key(UiKey.Down));
        Assert.Equal(KeyboardFocus.LineScroll, log.ScrollOffset, 0.5);
        Assert.True(game.Key(UiKey.End));
        Assert.Equal(log.MaxScroll, log.ScrollOffset, 0.5);
    }

    [Fact]
    public void The_ring_and_a_warm_Tab_allocate_nothing()
    {
        using var game = Game();
        game.TabTo("playerButton");
        Enter(game);
        var keyboard = game.Game.Keyboard;
        // One round of work as measured: lay out, read the focus, step on. The layout is included
        // because the order is read from it.
        void Frame()
        {
            game.Game.Layout(M);
            _ = keyboard.Current;
            keyboard.Next(backwards: false);
        }
        // Warm-up, so that first-time costs fall outside the measured twenty.
        for (int i = 0; i < 40; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void On_any_tree_the_order_is_the_reading_order_of_what_can_be_reached()
    {
        var root = new Widget("root", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight));
        // Declared first but read last: the bar at the bottom; then the page under the top bar.
        var bottom = root.Add(new Widget("bottom", new Rect(0, 900, 540, 60)));
        bottom.Add(new Button("b3", new Rect(0, 0, 100, 60)));
        // The padding of 70 puts the row below the top bar, which is 60 tall.
        var page = root.Add(new Widget("page", new Rect(0, 0, 540, 900)) { Flow = Flow.Vertical, Padding = 70 });
        var row = page.Add(new Widget("row") { Flow = Flow.Horizontal, Height = Size.Fixed(50) });
        row.Add(new Button("b1") { Width = Size.Fill(), Height = Size.Fill() });
        var toggle = row.Add(new Toggle("t") { Width = Size.Fill(), Height = Size.Fill() });
        // This button, the hidden one and the slider that takes no input must all be missing from
        // the order.
        page.Add(new Button("off") { Height = Size.Fixed(50), Interactable = false });
        page.Add(new Button("hidden") { Height = Size.Fixed(50) }).SetActive(false);
        page.Add(new Slider("bar") { Height = Size.Fixed(30), Interactable = false });
        var top = root.Add(new Widget("top", new Rect(0, 0, 540, 60)));
        top.Add(new Button("b0", new Rect(0, 0, 100, 60)));
        var input = new PointerInput(() => root);
        var keys = new KeyboardFocus(() => root, input);
        // Lays out first, since changed bounds count only after that, and clears the focus to
        // start at the top. It stops at a repeated name, so the names in this tree must differ.
        List<string> Order()
        {
            Layout.Run(root, M);
            var names = new List<string>();
            keys.Clear();
            while (keys.Next(backwards: false) && !names.Contains(keys.Current!.Name)) names.Add(keys.Current!.Name);
            return names;
        }
        Assert.Equal(["b0", "b1", "t", "b3"], Order());

        // A toggle flips with Enter, as with a click.
        keys.Clear();
        keys.Next(false);
        keys.Next(false);
        // The third step from a cleared focus: b0, b1, then t.
        keys.Next(false);
        Assert.Same(toggle, keys.Current);
        Assert.True(keys.Activate());
        Assert.True(toggle.IsOn);

        // A popup over everything: its button alone; the toggle keeps the focus, unseen until the popup goes.
        var shade = root.Add(new Panel("shade", new Rect(0, 0, 540, 960)) { BlocksInput = true, Flow = Flow.Overlay, AlignChildren = Align.Center });
        shade.Add(new Button("ok") { Width = Size.Fixed(200), Height = Size.Fixed(50) });
        Layout.Run(root, M);
        Assert.Null(keys.Current);
        Assert.False(keys.Activate());
        Assert.True(toggle.IsOn);
        Assert.Equal(["ok"], Order());
        // Order has left the focus on ok, so the toggle is focused again while still covered.
        keys.Set(toggle);
        shade.Hide();
        Layout.Run(root, M);
        Assert.Same(toggle, keys.Current);
        // A popup over half the screen leaves the other half in reach.
        shade.Show();
        // The upper half, 0 to 480, hides the top bar and the row at 70; the bar at 900 stays in
        // reach.
        shade.Bounds = new Rect(0, 0, 540, 480);
        Assert.Equal(["ok", "b3"], Order());
        // From 400 to 960 it is the other way round: b3 is covered, and ok, centred at 680, is
        // read after the toggle.
        shade.Bounds = new Rect(0, 400, 540, 560);
        Assert.Equal(["b0", "b1", "t", "ok"], Order());
    }
}
