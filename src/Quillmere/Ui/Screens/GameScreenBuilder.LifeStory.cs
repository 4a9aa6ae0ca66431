/*
 * Builds the page that tells a life's story and keeps it filled. BuildLifeStory makes the widgets
 * once, hands them to a LifeStoryView, and wires the buttons that open the page and the story's
 * Changed event. From then on the content passes through the view's Refresh, where Past decides
 * the source: null reads the life being played, anything else a stored life of the family. The
 * view remembers what it last drew, so the charts, timeline and family tree are redone only when
 * that differs. The year cards are appended to the page's body, so the fixed cards must all be
 * added before the first Refresh.
 */
using System.Globalization;
using Quillmere.Core;
using Quillmere.Story;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The name of each life's button in the family tree.</summary>
    public const string FamilyStoryButton = "familyStoryButton";

    /// <summary>The "Your life" page: the life's plots, its timeline and its closing figures.</summary>
    private static (Panel Page, Button Back) BuildLifeStory(Widget layer, GameManager manager, Panel logPage, Panel statsPage)
    {
        // Needs the stats page's "thingsCard" and the manager's log view to exist already, since
        // the buttons that open this page are placed on them at the end.
        var page = Page(layer, "lifeStoryPage");
        var header = PageHeader(page, "lifeStoryPage.header");
        var back = UiFactory.IconButton(header, "lifeStoryBack", "back");
        // The stats page is only the starting target; Open points this at the page the player came
        // from each time the story is opened.
        var backNav = back.AddComponent(new NavigationScript { openPage = statsPage, closePages = [page] });
        var view = new LifeStoryView { Manager = manager };
        // From a life before this one, back is this life's story; from this life's, the page it came from.
        back.OnClick.AddAuthored(() =>
        {
            if (view.Past is null) backNav.Back();
            else view.Show(null);
        });
        view.Title = UiFactory.Heading(header, "lifeStoryTitle", "Your life");
        page.Hide();

        var body = UiFactory.Body(page, "lifeStoryList");
        var about = UiFactory.Card(body, "lifeStoryAbout");
        view.Name = UiFactory.Text(about, "lifeStoryName", "", Theme.TitleText, bold: true);
        view.Summary = UiFactory.Paragraph(about, "lifeStorySummary", "", Theme.LineText, Theme.MutedText);

        // The lives of the family before this one, each story a press away.
        view.Family = UiFactory.Card(body, "lifeStoryFamily", Theme.ControlGap);
        UiFactory.Heading(view.Family, "lifeStoryFamilyTitle", "The family");
        view.FamilyLines = UiFactory.Column(view.Family, "lifeStoryFamilyLives", Theme.ControlGap);
        // Hidden until FillFamily is given at least one earlier life.
        view.Family.SetActive(false);


        var figures = UiFactory.Card(body, "lifeStoryFigures");
        UiFactory.Heading(figures, "lifeStoryFiguresTitle", "The life in numbers");
        // Adds one caption and value row and returns only the value, because the caption stays as
        // built. The name labels the value itself, so "lifeChildren" also yields "lifeChildrenRow"
        // and "lifeChildrenCaption".
        Label Figure(string name, string caption)
        {
            var row = UiFactory.Row(figures, name + "Row");
            UiFactory.Text(row, name + "Caption", caption, Theme.SmallText, colour: Theme.MutedText);
            var value = UiFactory.Text(row, name, "", Theme.SmallText, bold: true, align: TextAlign.Right);
            value.Width = Size.Content;
            return value;
        }
        view.Years = Figure("lifeYearsLived", "Years lived");
        view.Earned = Figure("lifeMoneyEarned", "Money earned");
        view.Taxed = Figure("lifeMoneyTaxed", "Money taxed");
        view.People = Figure("lifePeopleMet", "People met");
        view.Children = Figure("lifeChildren", "Children");
        view.Richest = Figure("lifeRichestYear", "Richest year");

        // What the life has earned, and how many of them any life has.
        var earned = UiFactory.Card(body, "lifeStoryAchievements", Theme.ControlGap);
        UiFactory.Heading(earned, "lifeStoryAchievementsTitle", "Achievements");
        view.AchievementsCount = UiFactory.Text(earned, "lifeStoryAchievementsCount", "", Theme.SmallText, colour: Theme.MutedText);
        view.AchievementLines = UiFactory.Column(earned, "lifeStoryAchievementLines", Theme.LineGap);

        // Who received what, once the will is read.
        view.Will = UiFactory.Card(body, "lifeStoryWill", Theme.ControlGap);
        UiFactory.Heading(view.Will, "lifeStoryWillTitle", "The will");
        view.WillLines = UiFactory.Column(view.Will, "lifeStoryWillLines", Theme.LineGap);
        view.Will.SetActive(false);

        // Puts a chart in a titled card of its own and returns the bare chart for Plot to fill.
        // For "moneyChart" the card is "moneyChartCard" and the heading "moneyChartTitle".
        LineChart Chart(string name, string title)
        {
            var card = UiFactory.Card(body, name + "Card", Theme.ControlGap);
            UiFactory.Heading(card, name + "Title", title);
            return card.Add(new LineChart(name) { Height = Size.Fixed(Theme.ChartHeight) });
        }
        view.MoneyChart = Chart("moneyChart", "Money");
        view.WellbeingChart = Chart("wellbeingChart", "Happiness and health");
        view.StatsChart = Chart("statsChart", "The five stats");

        // The timeline's years are entries of the page's own list, so a long life lays out and
        // draws only the years in view.
        var timelineTitle = UiFactory.Heading(body, "timelineTitle", "Timeline");
        timelineTitle.Margin = new Insets(Theme.CardInsetX, Theme.LineGap, 0, 0);
        // The view keeps the list itself because Year adds its cards straight to it and Show
        // resets its scroll position. A fixed card added to body after the first Refresh would
        // land below the years.
        view.Body = body;
        view.TimelineEmpty = UiFactory.Card(body, "timelineEmpty");
        UiFactory.Text(view.TimelineEmpty, "timelineEmptyText", "Nothing to tell yet.", Theme.SmallText, colour: Theme.MutedText);

        // Opening starts from this life, even if an earlier one was being read when the page was
        // last left. The refresh comes before the navigation so the page is current when it
        // appears. The navigation is made per press because the page to close depends on where the
        // press came from.
        void Open(Panel from)
        {
            view.Past = null;
            view.Refresh();
            backNav.openPage = from;
            var nav = new NavigationScript { openPage = page, closePages = [from] };
            nav.Next();
        }
        // Changes are ignored while the page is hidden; nothing is lost, as Open refreshes before
        // showing it.
        manager.Story.Changed += () => { if (page.Shown) view.Refresh(); };

        // On the Me page's card of buttons, and beside "Start a new life" once it is over.
        var things = statsPage.Find("thingsCard")!;
        // Beside the businesses when they have a row of their own.
        var storyRow = things.Find("businessRow") ?? UiFactory.Row(things, "storyRow", Theme.CardGap);
        // The origin is picked when the button is pressed, not when it is built, so the choice
        // follows the player's state at that moment.
        UiFactory.Button(storyRow, "lifeStoryButton", "Your life", ButtonStyle.Secondary, () => Open(manager.player.dead ? logPage : statsPage),
            Theme.ButtonHeight + 2);
        // The log view must already be a LogPage with its newLifeEntry built, or the cast or the
        // button's parent fails here.
        UiFactory.Button(((LogPage)manager.logView).newLifeEntry, "lifeStoryEndButton", "Your life", ButtonStyle.Secondary, () => Open(logPage),
            Theme.BigButtonHeight, Theme.TitleText);
        return (page, back);
    }

    /// <summary>The widgets of the "Your life" page, filled from the life when it opens or a year is added.</summary>
    private sealed class LifeStoryView
    {
        /// <summary>
        /// BuildLifeStory sets this and the widget fields before it wires anything that can call
        /// Refresh, so the null! values are gone by the first use.
        /// </summary>
        public GameManager Manager = null!;
        public Label Name = null!, Summary = null!, Years = null!, Earned = null!, Taxed = null!, People = null!, Children = null!, Richest = null!;
        public LineChart MoneyChart = null!, WellbeingChart = null!, StatsChart = null!;
        public ScrollList Body = null!;
        public Widget TimelineEmpty = null!, Will = null!, WillLines = null!, AchievementLines = null!;
        public Label AchievementsCount = null!;
        // One card for each year with milestones, in order, after the rest of the page.
        private readonly List<Widget> years = [];
        /// <summary>
        /// What this life's charts and timeline were last drawn from: the history's change number,
        /// the length of the event log and whether the player was dead. A list's count is never -1,
        /// so the first Refresh of this life is sure to draw.
        /// </summary>
        private int shownChanges = -1, shownLog = -1;
        private bool shownDead;

        /// <summary>
        /// Whole numbers with grouped thousands, the same on each machine whatever its language:
        /// 1234567 gives "1,234,567".
        /// </summary>
        private static string N0(long v) => v.ToString("N0", CultureInfo.InvariantCulture);

        /// <summary>The life before this one being read, or none for this life.</summary>
        public PastLife? Past;
        /// <summary>
        /// Rewritten on each refresh, as the heading differs between this life and an earlier one.
        /// </summary>
        public Label Title = null!;
        public Widget Family = null!, FamilyLines = null!;
        /// <summary>
        /// The state the family tree was last built for. Shown is the index of the life being read,
        /// or -1 for this life; Lives starts at -1, which no count equals, so the first call builds
        /// the tree.
        /// </summary>
        private (int Lives, int Shown, bool Dead) shownFamily = (-1, -1, false);
        /// <summary>
        /// The earlier life whose charts and timeline are on the page, or null when they are this
        /// life's. Refresh and RefreshPast share those widgets and use this to tell whose data they
        /// hold.
        /// </summary>
        private PastLife? shownPast;

        /// <summary>Shows a life before this one, or this life again.</summary>
        public void Show(PastLife? past)
        {
            // Set before Refresh, which reads it both to choose the source and to mark the life
            // being read in the tree.
            Past = past;
            Refresh();
            // The press came from the family card part way down the page, so the new story is
            // brought back to its start.
            Body.ScrollOffset = 0;
        }

        /// <summary>
        /// Fills the page from whichever life Past selects. The short texts are written on each
        /// call; the charts and timeline, which cost more, only when their source has changed.
        /// </summary>
        public void Refresh()
        {
            var m = Manager;
            var story = m.Story;
            var family = story.Family(m);
            // Done before the branch because the tree is on the page in both cases and holds the
            // buttons that lead between lives.
            FillFamily(family);
            if (Past is { } past)
            {
                RefreshPast(past);
                return;
            }
            Title.Text = "Your life";
            var rows = story.Rows(m);
            var totals = story.Totals(m);
            Name.Text = LifeStory.LifeName(m);
            // With two earlier lives a dead player may read "Lived 79 years, born in 2004 in
            // Poland, the third life of the family": the count of 2 plus one picks "third". A
            // living player's text starts at "Born in", and a missing country or an empty family
            // drops its part.
            Summary.Text = (m.player.dead ? "Lived " + totals.YearsLived.ToString(CultureInfo.InvariantCulture) + " years, born in " : "Born in ")
                + LifeStory.BirthYear(m).ToString(CultureInfo.InvariantCulture)
                + (m.player.country is { } c ? " in " + c.country : "")
                + (family.Count > 0 ? ", the " + Generation(family.Count + 1) + " life of the family" : "");
            Figures(totals);

            var will = story.WillLines(m);
            // Lines still runs when there is no will, which clears paragraphs left by an earlier
            // life's will.
            Will.SetActive(will.Count > 0);
            Lines(WillLines, "lifeStoryWillText", will);
            var achievements = story.Achievements;
            var earned = achievements.Earned(m).Select(a => a.Title + ": " + a.Text).ToList();
            // Two different counts: the first is what this life has earned out of the full list,
            // the last is the size of the record kept across lives.
            AchievementsCount.Text = earned.Count.ToString(CultureInfo.InvariantCulture) + " of " + achievements.All.Count.ToString(CultureInfo.InvariantCulture)
                + " in this life, " + achievements.Record.Ids.Count.ToString(CultureInfo.InvariantCulture) + " across all lives";
            Lines(AchievementLines, "lifeStoryAchievementText", earned);

            // A new history change, a new log entry or a death calls for a redraw. So does a
            // shownPast that is set, since the charts and timeline then hold another life's data
            // even if nothing here has moved. The assignment below clears it, marking the widgets
            // as this life's again.
            if (story.History.Changes != shownChanges || m.eventList.Count != shownLog || m.player.dead != shownDead || shownPast is not null)
            {
                (shownChanges, shownLog, shownDead, shownPast) = (story.History.Changes, m.eventList.Count, m.player.dead, null);
                Plot(rows);
                FillTimeline(story.Timeline(m));
            }
        }

        /// <summary>
        /// Shared by both kinds of life, so their numbers read alike. A life with no richest year
        /// shows "-"; otherwise the text is like "Age 41 (2045): 1,250,000".
        /// </summary>
        private void Figures(LifeTotals totals)
        {
            Years.Text = totals.YearsLived.ToString(CultureInfo.InvariantCulture);
            Earned.Text = N0(totals.Earned);
            Taxed.Text = N0(totals.Taxed);
            People.Text = totals.PeopleMet.ToString(CultureInfo.InvariantCulture);
            Children.Text = totals.Children.ToString(CultureInfo.InvariantCulture);
            Richest.Text = totals.Richest is { } r
                ? "Age " + r.Age.ToString(CultureInfo.InvariantCulture) + " (" + r.Year.ToString(CultureInfo.InvariantCulture) + "): " + N0(r.NetWorth)
                : "-";
        }

        /// <summary>A life before this one, from what the family file kept of it.</summary>
        private void RefreshPast(PastLife past)
        {
            // Writes the same widgets as Refresh but leaves shownChanges, shownLog and shownDead
            // alone; setting shownPast is enough to make Refresh redraw on the way back.
            Title.Text = "The family";
            Name.Text = past.Name;
            Summary.Text = "Lived " + past.Age.ToString(CultureInfo.InvariantCulture) + " years, born in "
                + past.BirthYear.ToString(CultureInfo.InvariantCulture) + (past.Country.Length > 0 ? " in " + past.Country : "");
            Figures(PastTotals(past));
            // The will's lines are kept among the life's general notes, picked out by their key
            // and shown in the order they were stored.
            var will = past.Notes.Where(n => n.Key == LifeStory.WillNote).Select(n => n.Text).ToList();
            Will.SetActive(will.Count > 0);
            Lines(WillLines, "lifeStoryWillText", will);
            var all = Manager.Story.Achievements.All;
            // Walks the current achievements and looks for each id in the notes, so the lines
            // follow the order of the full list. A stored id that matches no achievement is left
            // out of both the lines and the count.
            var earned = all.Where(a => past.Notes.Any(n => n.Key == Achievements.EarnedNote && n.Text == a.Id)).Select(a => a.Title + ": " + a.Text).ToList();
            AchievementsCount.Text = earned.Count.ToString(CultureInfo.InvariantCulture) + " of " + all.Count.ToString(CultureInfo.InvariantCulture) + " in that life";
            Lines(AchievementLines, "lifeStoryAchievementText", earned);
            // Compared by identity: the stored life's object stands for its data, so a refresh
            // while the same one is open skips the charts and timeline.
            if (!ReferenceEquals(shownPast, past))
            {
                shownPast = past;
                Plot(past.Rows);
                FillTimeline([.. past.Timeline]);
            }
        }

        private static LifeTotals PastTotals(PastLife past)
        {
            // The last row's people and children are taken as the life's final counts, so the rows
            // must run oldest to youngest. With no rows the default LifeYear stands in.
            var last = past.Rows.Count > 0 ? past.Rows[^1] : default;
            return LifeStory.TotalsOf(past.Rows, past.Age, last.PeopleMet, last.Children);
        }

        private static readonly string[] Ordinals = ["first", "second", "third", "fourth", "fifth", "sixth", "seventh", "eighth", "ninth", "tenth"];

        /// <summary>
        /// Needs at least one character, which Generation's results have: "third" becomes "Third",
        /// while a leading digit is left as it is.
        /// </summary>
        private static string Capital(string s) => char.ToUpperInvariant(s[0]) + s[1..];

        /// <summary>
        /// Counts from one, so n = 3 reads index 2 and gives "third".
        /// </summary>
        private static string Generation(int n) => n >= 1 && n <= Ordinals.Length ? Ordinals[n - 1] : n.ToString(CultureInfo.InvariantCulture) + "th";

        /// <summary>
        /// The family tree: each life before this one, oldest first, with its children and the one
        /// who carried it on, and a press to read its story; then this life.
        /// </summary>
        private void FillFamily(IReadOnlyList<PastLife> family)
        {
            Family.SetActive(family.Count > 0);
            int shownAt = -1;
            // Finds the life being read by identity. When Past is null nothing matches and shownAt
            // stays -1.
            for (int i = 0; i < family.Count; i++)
                if (ReferenceEquals(family[i], Past)) shownAt = i;
            // Made again when a life joins, another is shown, or this one ends.
            var state = (family.Count, shownAt, Manager.player.dead);
            // Leaving here keeps the existing rows and buttons. Anything new that the rows display
            // must also join the state tuple, or a change to it will not appear.
            if (state == shownFamily) return;
            shownFamily = state;
            // Walked from the end so that a child leaving the list moves none of those still to
            // visit.
            for (int i = FamilyLines.Children.Count - 1; i >= 0; i--) FamilyLines.Children[i].Destroy();
            for (int i = 0; i < family.Count; i++)
            {
                var life = family[i];
                var row = UiFactory.Column(FamilyLines, "familyLife", Theme.LineGap);
                UiFactory.Text(row, "familyLifeName", life.Name, Theme.LineText, bold: true);
                // Generation counts from one and the index from zero: the oldest life, at i = 0,
                // reads "First life, " followed by its FamilyLine.
                UiFactory.Paragraph(row, "familyLifeSpan", Capital(Generation(i + 1)) + " life, " + FamilyLine(life), Theme.SmallText, Theme.MutedText);
                var shown = life;
                // The story already shown is not offered again.
                UiFactory.Button(row, FamilyStoryButton, "Read " + (life.Male ? "his" : "her") + " story", ButtonStyle.Secondary, () => Show(shown),
                    Theme.ButtonHeight).Interactable = i != shownAt;
            }
            // This life closes the tree, numbered one past the earlier ones. It has no PastLife,
            // so its text comes from the manager.
            var m = Manager;
            var now = UiFactory.Column(FamilyLines, "familyLife", Theme.LineGap);
            UiFactory.Text(now, "familyLifeName", LifeStory.LifeName(m), Theme.LineText, bold: true);
            // The last year is worked out from the birth year and age: born in 2084 and dead at 70
            // gives "2084 to 2154: this life".
            int born = LifeStory.BirthYear(m);
            UiFactory.Paragraph(now, "familyLifeSpan", Capital(Generation(family.Count + 1)) + " life, "
                + (m.player.dead ? born.ToString(CultureInfo.InvariantCulture) + " to " + (born + m.player.age).ToString(CultureInfo.InvariantCulture) + ": this life"
                    : "born in " + born.ToString(CultureInfo.InvariantCulture) + ": the life you are playing"), Theme.SmallText, Theme.MutedText);
            // The way back to this life, offered only while an earlier one is open. The tree is
            // rebuilt when the life being read changes, which adds or drops this button.
            if (Past is not null)
                UiFactory.Button(now, FamilyStoryButton, "Read your story", ButtonStyle.Secondary, () => Show(null), Theme.ButtonHeight);
        }

        /// <summary>"2004 to 2083, married to Piotr Nowak. Children: Tom Bednarek (34), who carried the family on, and Maja Bednarek (38)".</summary>
        public static string FamilyLine(PastLife life)
        {
            // The partner follows "with", and is left out when empty. With two children and Heir 0
            // the whole reads "2004 to 2083, with Piotr Nowak. Children: Tom Bednarek (34), who
            // carried the family on; Maja Bednarek (38)".
            string line = life.Span + (life.Partner.Length > 0 ? ", with " + life.Partner : "");
            if (life.Children.Count == 0) return line;
            // Heir is an index into Children; a value that matches none of them leaves each child
            // unmarked.
            var named = life.Children.Select((c, i) => i == life.Heir ? c + ", who carried the family on" : c).ToList();
            return line + ". " + (named.Count == 1 ? "Child: " : "Children: ") + string.Join("; ", named);
        }

        /// <summary>One paragraph a line, those already there written over.</summary>
        private static void Lines(Widget column, string name, List<string> lines)
        {
            // Going from five paragraphs to three destroys indexes 4 and 3, then rewrites 0 to 2;
            // going back makes two new ones. Each child is cast to Label, so the column must hold
            // nothing but these paragraphs.
            for (int i = column.Children.Count - 1; i >= lines.Count; i--) column.Children[i].Destroy();
            for (int i = 0; i < lines.Count; i++)
            {
                var text = i < column.Children.Count ? (Label)column.Children[i] : UiFactory.Paragraph(column, name, "", Theme.SmallText);
                text.Text = lines[i];
            }
        }

        private void Plot(IReadOnlyList<LifeYear> rows)
        {
            // Gives one slot to each age from the first row to the last, so rows must be in rising
            // order of age; otherwise the index below falls outside the array. Ages 18, 19 and 21
            // give first 18 and count 4. No rows give empty arrays.
            int first = rows.Count == 0 ? 0 : rows[0].Age, count = rows.Count == 0 ? 0 : rows[^1].Age - first + 1;
            var x = new double[count];
            for (int i = 0; i < count; i++) x[i] = first + i;
            double[] Of(Func<LifeYear, double> pick)
            {
                var v = new double[count];
                // An age with no row keeps NaN, so the gap is not mistaken for a real zero; in the
                // example above that is slot 2, age 20. Two rows of one age leave the later one's
                // value.
                Array.Fill(v, double.NaN);
                foreach (var r in rows) v[r.Age - first] = pick(r);
                return v;
            }
            MoneyChart.SetData(x, [new ChartSeries("Net worth", Theme.Accent, Of(r => r.NetWorth)), new ChartSeries("Bank", Theme.Secondary, Of(r => r.Bank))]);
            WellbeingChart.SetData(x, [new ChartSeries("Happiness", Theme.Warm, Of(r => r.Happiness)), new ChartSeries("Health", Theme.Danger, Of(r => r.Health))],
                0, 100);
            StatsChart.SetData(x,
            [
                new ChartSeries("Happiness", Theme.Warm, Of(r => r.Happiness)),
                new ChartSeries("Appearance", Theme.Plum, Of(r => r.Appearance)),
                new ChartSeries("Intelligence", Theme.Secondary, Of(r => r.Intelligence)),
                new ChartSeries("Fitness", Theme.Accent, Of(r => r.Fitness)),
                new ChartSeries("Health", Theme.Danger, Of(r => r.Health)),
            ], 0, 100);
        }

        /// <summary>
        /// Milestones must come grouped by age, because each run of equal ages becomes one card; an
        /// age that returned later would get a second card.
        /// </summary>
        private void FillTimeline(List<Milestone> milestones)
        {
            TimelineEmpty.SetActive(milestones.Count == 0);
            int card = 0;
            for (int from = 0; from < milestones.Count; card++)
            {
                // Finds the run's end, one past its last entry. Ages 18, 18 and 20 give card 0 the
                // entries 0 and 1, then card 1 entry 2.
                int age = milestones[from].Age, to = from;
                while (to < milestones.Count && milestones[to].Age == age) to++;
                // Cards are matched by position, not by age, so a reused one may have stood for
                // another year and its label is written again.
                var (ageLabel, lines) = Year(card);
                ageLabel.Text = "Age " + age.ToString(CultureInfo.InvariantCulture);
                // A year's cards and lines are kept from one refresh to the next; only what changed is written.
                for (int i = lines.Children.Count - 1; i >= to - from; i--) lines.Children[i].Destroy();
                for (int i = 0; i < to - from; i++)
                {
                    var text = i < lines.Children.Count ? (Label)lines.Children[i]
                        : UiFactory.Paragraph(lines, "timelineText", "", Theme.SmallText);
                    text.Text = milestones[from + i].Text;
                }
                from = to;
            }
            // Here card is the number of cards used. The surplus, such as years left from a longer
            // life, leaves both the page and the list, keeping each index in step with its card's
            // place.
            for (int i = years.Count - 1; i >= card; i--)
            {
                years[i].Destroy();
                years.RemoveAt(i);
            }
        }

        /// <summary>The card of the timeline's nth year, made when the timeline first reaches it.</summary>
        private (Label Age, Widget Lines) Year(int n)
        {
            // Reads the children by position: the age label first, the column of lines second, as
            // they are added below. Putting another widget into the row before them would break
            // these casts.
            if (n < years.Count) return ((Label)years[n].Children[0], years[n].Children[1]);
            var row = UiFactory.Row(Body, "timelineYear", Theme.ControlGap, Insets.Symmetric(Theme.CardInsetX, Theme.RowInset));
            (row.Background, row.Border, row.CornerRadius, row.AlignChildren) = (Theme.Card, Theme.CardBorder, Theme.ItemRadius, Align.Start);
            // The years sit closer together than the page's cards.
            row.Margin = new Insets(0, Theme.ListGap - Theme.CardGap, 0, 0);
            var age = UiFactory.Text(row, "timelineAge", "", Theme.SmallText, bold: true, colour: Theme.Header);
            age.Width = Size.Fixed(Theme.TimelineAgeWidth);
            var lines = UiFactory.Column(row, "timelineLines", Theme.LineGap);
            lines.Width = Size.Fill();
            // FillTimeline asks for 0, 1, 2 and so on, so a missing card is the next one and
            // adding at the end gives it index n.
            years.Add(row);
            return (age, lines);
        }
    }
}
