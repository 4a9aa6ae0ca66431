/*
 * Checks the widget building blocks on their own, without a game: copying a template, moving and
 * destroying entries, button actions, sliders, input fields and escaped rich text. The copying
 * test relies on the small Entry component, which holds a reference to a widget and a counter, to
 * see whether a copy points into itself or back at its template.
 */
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class TemplateCopyTests
{
    /// <summary>
    /// The caption shows whether a widget reference is redirected on copying, and the counter shows
    /// which record an action reaches.
    /// </summary>
    private sealed class Entry : Component
    {
        public Label? caption;
        public int clicks;
        public void Count() => clicks++;
    }

    [Fact]
    public void A_copy_brings_its_record_and_points_into_itself()
    {
        var list = new ScrollList("list");
        var template = new Widget("entry");
        var label = template.Add(new Label("caption"));
        var button = template.Add(new Button("press"));
        var record = template.AddComponent(new Entry { caption = label });
        // The action is bound to this record, so the copy's button must be bound anew to the
        // copied record; otherwise the click below would count here.
        button.OnClick.AddAuthored(record.Count);
        // Throws if it ever runs, so the click on the copy fails the test should this listener
        // have been copied too.
        button.OnClick.AddListener(() => throw new InvalidOperationException("run-time actions are not copied"));

        // Set after the record was attached, to show that a copy takes the template's state at the
        // time of copying.
        label.Text = "written before copying";
        var copy = Widget.Instantiate(template, list);
        var copied = copy.GetComponent<Entry>()!;
        Assert.NotSame(record, copied);
        Assert.Same(copy.Find("caption"), copied.caption);
        Assert.Equal("written before copying", copied.caption!.Text);

        ((Button)copy.Find("press")!).Click();
        Assert.Equal(1, copied.clicks);
        Assert.Equal(0, record.clicks);
        Assert.Same(list, copy.Parent);
    }

    [Fact]
    public void Entries_move_between_containers_and_can_be_destroyed()
    {
        var a = new ScrollList("a");
        var b = new ScrollList("b");
        var one = Widget.Instantiate(new Widget("one"), a);
        var two = Widget.Instantiate(new Widget("two"), a);
        // Setting a new parent also takes the entry out of its old list, so it is never in both.
        one.SetParent(b);
        Assert.Equal([two], a.Children);
        Assert.Equal([one], b.Children);
        two.Destroy();
        Assert.Empty(a.Children);
        Assert.True(two.Destroyed);
    }

    [Fact]
    public void Run_time_actions_can_all_be_removed_and_the_authored_ones_stay()
    {
        var button = new Button("b");
        var calls = new List<string>();
        button.OnClick.AddAuthored(() => calls.Add("authored"));
        button.OnClick.AddListener(() => calls.Add("runtime"));
        button.Click();
        button.OnClick.RemoveAllListeners();
        button.Click();
        // The first click logs both actions and the second only the authored one. A disabled
        // button returns false and runs nothing, so the list stays at three.
        button.Interactable = false;
        Assert.False(button.Click());
        Assert.Equal(["authored", "runtime", "authored"], calls);
    }

    [Fact]
    public void Sliders_keep_their_value_in_range_and_inputs_filter_what_is_typed()
    {
        var slider = new Slider { WholeNumbers = true };
        slider.MaxValue = 10;
        // 12.6 is over the maximum and becomes 10. Lowering the maximum to 4 then pulls the stored
        // value down with it, and 2.4 becomes 2 because only whole numbers are kept.
        slider.Value = 12.6f;
        Assert.Equal(10, slider.Value);
        slider.MaxValue = 4;
        Assert.Equal(4, slider.Value);
        slider.Value = 2.4f;
        Assert.Equal(2, slider.Value);

        var field = new InputField { Content = InputContent.IntegerNumber, CharacterLimit = 4 };
        // The letters are dropped and "-", "2", "0" and "1" are kept, which fills the limit of
        // four, so the "9", the second "-" and the last "9" no longer fit.
        field.Type("-2a0x19-9");
        Assert.Equal("-201", field.Text);
        var name = new InputField { CharacterLimit = 3 };
        // "Zoë" already fills the limit of three, so everything from the control character on is
        // left out.
        name.Type("Zoë\u0007Łukasz");
        Assert.Equal("Zoë", name.Text);
    }

    [Fact]
    public void Rich_text_escapes_keep_outside_text_literal()
    {
        // The inner tags are escaped and come back as plain characters in the bold run, while the
        // outer tags are read as markup and do not appear.
        var runs = RichText.Parse("<b>" + RichText.Escape("<b>Ann & Bo</b>") + "</b> (3)");
        Assert.Equal([new RichText.Run("<b>Ann & Bo</b>", true), new RichText.Run(" (3)", false)], runs);
    }
}
