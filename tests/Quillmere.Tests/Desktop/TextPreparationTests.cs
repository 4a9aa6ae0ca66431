/*
 * Checks that TextPainter prepares a label's text once and then reuses the result. One test runs
 * PrepareFrame and EndFrame over a game twelve years in and counts the bytes allocated; the other
 * calls Prepare on a single label and compares object identity before and after its text changes.
 * Both measure with fonts from FontCoverageTests.
 */
using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Desktop;

public class TextPreparationTests
{
    [Fact]
    public void A_warm_frame_of_text_preparation_allocates_nothing()
    {
        using var game = new TestGame(new SeededRandom(5));
        for (int year = 0; year < 12; year++)
        {
            game.Manager.Home().nextYearButton.Click();
            game.Settle();
        }
        using var fonts = FontCoverageTests.MeasuringFonts(FontFallback.None);
        var painter = new TextPainter(fonts);
        // Three rounds with layout come first, so that one-time preparation is paid for before the
        // counting starts.
        for (int i = 0; i < 3; i++)
        {
            game.Game.Layout(fonts.Measure);
            painter.PrepareFrame(game.Root);
            fonts.EndFrame();
        }
        // Zero bytes would prove little on an empty screen, so more than 20 labels with text must
        // be showing.
        var shown = game.Root.Descendants().OfType<Label>().Count(l => l.ActiveInHierarchy && l.Text.Length > 0);
        Assert.True(shown > 20, $"{shown} labels");

        // The counter belongs to the current thread, so work on other threads does not add to it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
        {
            painter.PrepareFrame(game.Root);
            fonts.EndFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_label_is_prepared_again_only_when_its_text_changes()
    {
        using var fonts = FontCoverageTests.MeasuringFonts(FontFallback.None);
        var painter = new TextPainter(fonts);
        var label = new Label("l", new Rect(0, 0, 300, 30), "<b>Bold</b> and plain") { Rich = true };

        var first = painter.Prepare(label);
        Assert.Same(first, painter.Prepare(label));
        Assert.Equal([("Bold", true), (" and plain", false)],
            first.Segments.Select(s => (first.Lines[s.Line].Substring(s.Start, s.Length), s.Bold)));
        Assert.Equal(first.Segments.Sum(s => s.Width), first.LineWidths[0], 3);

        label.Text = "<b>Bold</b> and plain"; // the same words in a new string: nothing to redo
        Assert.Same(first, painter.Prepare(label));
        label.Text = "Other";
        Assert.NotSame(first, painter.Prepare(label));
        Assert.Equal("Other", painter.Prepare(label).Lines.Single());
    }
}
