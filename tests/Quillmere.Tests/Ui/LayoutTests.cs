using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>Metrics with round numbers: every character is half the font size wide, a line is the font size tall.</summary>
internal sealed class GridMeasure : ITextMeasure
{
    public static readonly GridMeasure Instance = new();
    /// <summary>
    /// The weight is ignored: "abc" at 20 is 3 x 20 / 2 = 30 wide, bold or not.
    /// </summary>
    public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size / 2;
    public float LineHeight(float size) => size;
}

public class LayoutTests
{
    private static readonly GridMeasure M = GridMeasure.Instance;

    /// <summary>A root of the given size holding one container at its origin.</summary>
    private static Widget Root(Widget container, float w, float h)
    {
        // The root is the full canvas, while the container keeps the bounds given here, so
        // expected positions count from 0, 0.
        var root = new Widget("root", new Rect(0, 0, 540, 960));
        container.Bounds = new Rect(0, 0, w, h);
        root.Add(container);
        return root;
    }

    /// <summary>
    /// At the usual size of 20 a label takes 10 a character plus 1 in width, and 20 a line plus 4
    /// in height.
    /// </summary>
    private static Label Text(string text, float size = 20, bool wrap = false) => new("t", default, text) { FontSize = size, Wrap = wrap };

    // A 300 x 400 stack, padding 10, spacing 5: a fixed 50, a one-line label (20 + 4 of air), and a filler.
    [Theory]
    [InlineData(Flow.Vertical, 10f, 65f, 94f, 296f)]
    // Across: fixed 60, "abc" 3 x 10 + 1 = 31 wide, the filler takes 280 - 60 - 31 - 10 = 179.
    [InlineData(Flow.Horizontal, 10f, 75f, 111f, 179f)]
    public void A_stack_gives_fixed_content_and_filling_children_their_sizes(Flow flow, float first, float second, float third, float fillSize)
    {
        // Down the stack: 10, then 10 + 50 + 5 = 65, then 65 + 24 + 5 = 94, and 400 - 10 - 94 =
        // 296 is left to fill. Across: 10, 75, 111, and 179 left.
        bool down = flow == Flow.Vertical;
        var stack = new Widget("stack") { Flow = flow, Padding = 10, Spacing = 5 };
        var fixedOne = stack.Add(new Widget("fixed"));
        var text = stack.Add(Text("abc"));
        var filler = stack.Add(new Widget("filler"));
        if (down)
        {
            (fixedOne.Height, text.Height, filler.Height) = (Size.Fixed(50), Size.Content, Size.Fill());
        }
        else
        {
            (fixedOne.Width, text.Width, filler.Width) = (Size.Fixed(60), Size.Content, Size.Fill());
            // Height is now the cross direction; filling it makes each child 400 - 2 x 10 = 380
            // tall, as checked at the end.
            foreach (var c in stack.Children) c.Height = Size.Fill();
        }
        Layout.Run(Root(stack, 300, 400), M);

        float Along(Widget w) => down ? w.WorldRect.Y : w.WorldRect.X;
        Assert.Equal([first, second, third], new[] { Along(fixedOne), Along(text), Along(filler) });
        Assert.Equal(fillSize, down ? filler.WorldRect.H : filler.WorldRect.W);
        Assert.Equal(down ? 24 : 31, down ? text.WorldRect.H : text.WorldRect.W);
        // Across the stack every child spans the room inside the padding.
        Assert.All(stack.Children, c => Assert.Equal(down ? 280 : 380, down ? c.WorldRect.W : c.WorldRect.H));
    }

    [Theory]
    [InlineData(Align.Start, 10f)]
    [InlineData(Align.Center, 110f)]
    [InlineData(Align.End, 210f)]
    public void Children_narrower_than_the_stack_sit_where_they_are_aligned(Align align, float x)
    {
        // Inside the padding are 280, so the box of 80 leaves 200 spare: none of it before the box
        // gives 10, half gives 110, the whole gives 210.
        var stack = new Widget("stack") { Flow = Flow.Vertical, Padding = 10, AlignChildren = align };
        var box = stack.Add(new Widget("box") { Width = Size.Fixed(80), Height = Size.Fixed(30) });
        var text = stack.Add(Text("12345678")); // 8 x 10 + 1 = 81 wide at most
        text.Width = Size.Content;
        // The child's own alignment wins over the stack's, so the text stays at 10 in each case.
        text.AlignSelf = Align.Start;
        Layout.Run(Root(stack, 300, 200), M);
        Assert.Equal(x, box.WorldRect.X);
        Assert.Equal(10, text.WorldRect.X);
        Assert.Equal(81, text.WorldRect.W);
    }

    // A card 200 wide with padding 10 holds 18 characters a line (180 / 10).
    [Theory]
    [InlineData("one line", 1)]
    [InlineData("these words make two lines", 2)]
    [InlineData("a longer story that needs four lines of text to be told", 4)]
    public void Wrapped_text_grows_its_card_and_pushes_the_siblings_below_it_down(string story, int lines)
    {
        var page = new Widget("page") { Flow = Flow.Vertical, Spacing = 8 };
        var card = page.Add(new Widget("card") { Flow = Flow.Vertical, Padding = 10 });
        var text = card.Add(Text(story, wrap: true));
        var below = page.Add(new Widget("below") { Height = Size.Fixed(40) });
        Layout.Run(Root(page, 200, 600), M);

        Assert.Equal(lines, text.Lines(M).Count);
        // The lines at 20 each, 4 of air, and the padding of 10 above and below: two lines make
        // 64, and the sibling starts at 72 after the spacing.
        float cardHeight = lines * 20 + 4 + 20;
        Assert.Equal(cardHeight, card.WorldRect.H);
        Assert.Equal(cardHeight + 8, below.WorldRect.Y);
    }

    // Ten entries 50 tall in a body 200 tall: 500 of content, scrolled at most 300.
    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(120f, 120f, 2)]
    [InlineData(290f, 290f, 5)]
    [InlineData(999f, 300f, 6)]
    [InlineData(-40f, 0f, 0)]
    public void A_page_body_taller_than_the_page_scrolls_as_a_whole(float scroll, float clamped, int topEntry)
    {
        // Without padding or spacing entry i starts at exactly i x 50 in the content.
        var body = new ScrollList("body") { Padding = 0, Spacing = 0 };
        var entries = Enumerable.Range(0, 10).Select(i => body.Add(new Button($"entry{i}") { Height = Size.Fixed(50) })).ToList();
        var root = Root(body, 300, 200);
        // A first run gives the list its content height before an offset is set.
        Layout.Run(root, M);
        Assert.Equal(500, body.ContentHeight);

        body.ScrollOffset = scroll;
        // The offset is brought into range by this run: 999 becomes 300, which is 500 - 200, and
        // -40 becomes 0.
        Layout.Run(root, M);
        Assert.Equal(clamped, body.ScrollOffset);
        // An entry may start above the view: at 120, entry 2 starts at 100 - 120 = -20 and still
        // covers the point at height 1.
        Assert.Equal(topEntry * 50 - clamped, entries[topEntry].WorldRect.Y);
        Assert.Same(entries[topEntry], PointerInput.Hit(root, 150, 1));
        // Entries go on below the view, but a point past the list's bottom edge at 200 must not
        // hit them.
        Assert.Null(PointerInput.Hit(root, 150, 201));
    }

    [Fact]
    public void A_long_name_in_a_row_is_shortened_and_the_relation_beside_it_stays_whole()
    {
        // 260 wide, spacing 10: "(Mother)" is 8 x 10 + 1 = 81, leaving 169 for the name.
        var row = new Widget("row") { Flow = Flow.Horizontal, Spacing = 10 };
        var name = row.Add(Text("Maximiliana-Josephine Featherstonehaughvale"));
        var relation = row.Add(Text("(Mother)"));
        // Only the relation asks for its content's width; the name has no width set and takes what
        // is left.
        relation.Width = Size.Content;
        Layout.Run(Root(row, 260, 40), M);

        Assert.Equal(169, name.WorldRect.W);
        Assert.Equal("Maximiliana-Jos…", name.Lines(M)[0]); // 16 characters: 160 of the 169
        Assert.Equal(["(Mother)"], relation.Lines(M));
        Assert.Equal(179, relation.WorldRect.X);
    }

    [Theory]
    [InlineData(" (", 200f, "Maximilian… (Mother)")]  // the kept " (Mother)" is 90, 110 left: 10 characters and the mark
    [InlineData(" (", 60f, "Maxim…")]                 // not even the kept end fits: the line is cut from its end
    [InlineData(null, 200f, "Maximiliana Feather…")]
    [InlineData(" (", 500f, "Maximiliana Featherstonehaugh (Mother)")]
    public void A_single_line_label_that_does_not_fit_ends_with_an_ellipsis(string? keep, float width, string shown)
    {
        // The label has bounds of its own, so its lines can be asked for without a layout run.
        var label = new Label("l", new Rect(0, 0, width, 24), "Maximiliana Featherstonehaugh (Mother)") { KeepEndFrom = keep };
        Assert.Equal([shown], label.Lines(M));
        // The mark counts towards the width too: "Maxim…" is six characters, exactly the 60
        // allowed.
        Assert.True(M.Width(shown, 20, false) <= width);
    }

    // The message is 412 wide: 41 characters a line at 20.
    [Theory]
    [InlineData("Saved.", 1)]
    [InlineData("You bought a bicycle for 120. It is in your possessions now, next to everything else you own, and more.", 3)]
    [InlineData("A story long enough to need more lines than the message area holds at its least, so that the card has to grow to hold all of it, every word of it, one line after another line until the whole of it is told.", 6)]
    public void A_popup_centres_its_card_and_its_message_in_the_message_area(string message, int lines)
    {
        var root = new Widget("root", new Rect(0, 0, 540, 960));
        var popup = UiFactory.MessagePopup("note", out _);
        popup.SetActive(true);
        root.Add(popup);
        // Parts of the popup are found by the name it was made with, here "note", followed by the
        // part.
        var text = (Label)popup.Find("noteText")!;
        text.Text = message;
        Layout.Run(root, M);

        var card = popup.Find("noteCard")!.WorldRect;
        var area = text.Parent!.WorldRect;
        Assert.Equal(lines, text.Lines(M).Count);
        // Half of the root's height of 960, whatever the length of the message.
        Assert.Equal(480, card.Y + card.H / 2, 0.01);
        Assert.Equal(area.Y + area.H / 2, text.WorldRect.Y + text.WorldRect.H / 2, 0.01);
        // Never shorter than its least; longer text grows it and the card with it.
        Assert.Equal(Math.Max(Theme.PopupMessageHeight, lines * 20 + 4), area.H);
    }
}
