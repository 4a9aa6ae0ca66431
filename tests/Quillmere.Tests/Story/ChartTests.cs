/*
 * Covers how a line chart picks its axes: the rounding in ChartScale.Nice alone, then the ranges,
 * ticks and labels that LineChart holds after SetData. One chart is given new data four times, so
 * each set of asserts also shows that nothing from the previous data remains.
 */
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class ChartTests
{
    /// <summary>
    /// A range of no width still has to give a usable axis: 12,000 to 12,000 opens to 10,000 to
    /// 14,000, and 0 to 0 becomes 0 to 1.
    /// </summary>
    [Theory]
    // min, max, then the range and step a chart of five ticks takes.
    [InlineData(0, 100, 0, 100, 25)]
    [InlineData(3, 97, 0, 100, 25)]
    [InlineData(-1_000_000, 1_786_744, -1_000_000, 2_000_000, 1_000_000)]
    [InlineData(0, 323_212, 0, 400_000, 100_000)]
    [InlineData(12_000, 12_000, 10_000, 14_000, 1000)]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(2, 3, 2, 3, 1)]
    [InlineData(-50, -10, -50, -10, 10)]
    public void Value_axes_are_widened_to_round_steps(double min, double max, double lo, double hi, double step) =>
        Assert.Equal((lo, hi, step), ChartScale.Nice(min, max, 5));

    [Fact]
    public void A_chart_works_out_its_ranges_ticks_and_labels_when_its_data_is_set()
    {
        var chart = new LineChart("c");
        double[] ages = [.. Enumerable.Range(1, 75).Select(a => (double)a)];
        var money = ages.Select(a => a * 20_000 - 500_000).ToArray();
        // Age 11 has no figure. The range must pass over it: the rest run from -480,000 to
        // 1,000,000, which rounds to -500,000 to 1,000,000 in steps of 500,000.
        money[10] = double.NaN;
        chart.SetData(ages, [new ChartSeries("Bank", Theme.Secondary, money)]);
        Assert.False(chart.IsEmpty);
        Assert.Equal((1.0, 75.0), (chart.XMin, chart.XMax));
        Assert.Equal([10, 20, 30, 40, 50, 60, 70], chart.XTicks);
        Assert.Equal(["10", "20", "30", "40", "50", "60", "70"], chart.XLabels);
        Assert.Equal((-500_000.0, 1_000_000.0), (chart.YMin, chart.YMax));
        Assert.Equal(["-500,000", "0", "500,000", "1,000,000"], chart.YLabels);

        chart.SetData(ages, [new ChartSeries("Health", Theme.Danger, ages)], 0, 100);
        Assert.Equal(["0", "25", "50", "75", "100"], chart.YLabels);

        // A short life counts its years one by one.
        chart.SetData([1, 2, 3, 4], [new ChartSeries("Health", Theme.Danger, [90, 80, 70, 60])], 0, 100);
        Assert.Equal(["1", "2", "3", "4"], chart.XLabels);

        // With no points there is no range to measure, so the axis falls back to 0 to 1.
        chart.SetData([], [new ChartSeries("Bank", Theme.Secondary, [])]);
        Assert.True(chart.IsEmpty);
        Assert.Equal(["0", "1"], chart.YLabels);
    }
}
