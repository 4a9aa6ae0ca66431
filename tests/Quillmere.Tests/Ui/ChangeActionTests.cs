using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>Change actions that write to their own widget or to a partner's, as the screens' fields and sliders do.</summary>
public class ChangeActionTests
{
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void A_field_that_corrects_itself_runs_its_actions_again_with_the_correction_after_the_first_round()
    {
        var field = new InputField("field") { Content = InputContent.IntegerNumber };
        var seen = new List<string>();
        field.OnValueChanged.AddAuthored(v =>
        {
            seen.Add("authored " + v);
            if (v.Length > 0 && Number(v) > 40) field.Text = "40";
            seen.Add("authored done " + v);
        });
        field.OnValueChanged.AddListener(v => seen.Add("run-time " + v));
        field.Focus();
        field.Type("99");
        Assert.Equal("40", field.Text);
        Assert.Equal(["authored 99", "authored done 99", "run-time 99", "authored 40", "authored done 40", "run-time 40"], seen);
    }

    [Fact]
    public void Two_fields_that_write_each_other_stop_after_a_few_rounds()
    {
        // Each writes one more than itself into the other, so they never agree.
        var a = new InputField("a") { Content = InputContent.IntegerNumber };
        var b = new InputField("b") { Content = InputContent.IntegerNumber };
        int aRuns = 0, bRuns = 0;
        a.OnValueChanged.AddAuthored(v => { aRuns++; b.Text = Text(Number(v) + 1); });
        b.OnValueChanged.AddAuthored(v => { bRuns++; a.Text = Text(Number(v) + 1); });
        a.Focus();
        a.Type("1");
        // Round k of a's actions sees 2k - 1 and writes 2k into b, whose action writes 2k + 1 back;
        // the eighth round (the last) sees 15, so b is left at 16 and a at 17.
        Assert.Equal(8, aRuns);
        Assert.Equal(8, bRuns);
        Assert.Equal("17", a.Text);
        Assert.Equal("16", b.Text);

        // A new change starts afresh: the rounds are counted per change, 5 to 19 seen this time.
        (aRuns, bRuns) = (0, 0);
        a.Text = "5";
        Assert.Equal("21", a.Text);
        Assert.Equal("20", b.Text);
        Assert.Equal(8, aRuns);
    }

    [Fact]
    public void A_slider_whose_action_flips_it_back_stops_after_a_few_rounds()
    {
        var slider = new Slider("slider") { WholeNumbers = true };
        slider.MaxValue = 3;
        var seen = new List<float>();
        slider.OnValueChanged.AddAuthored(v =>
        {
            seen.Add(v);
            slider.Value = v == 1 ? 2 : 1;
        });
        slider.DragTo(1f / 3);
        Assert.Equal([1f, 2f, 1f, 2f, 1f, 2f, 1f, 2f], seen);
        Assert.Equal(1f, slider.Value);
    }
}
