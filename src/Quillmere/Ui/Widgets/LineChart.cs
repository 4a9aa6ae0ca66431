using System.Globalization;

namespace Quillmere.Ui;

/// <summary>One line of a chart: a value for each point along the axis, NaN where a year is missing.</summary>
public sealed record ChartSeries(string Name, Colour Colour, double[] Values);

/// <summary>
/// A line chart as the screen model has it: the series, the ranges of both axes and their
/// ticks with ready-made labels. Everything is worked out when the data changes; drawing it
/// only maps the numbers to pixels.
/// </summary>
public sealed class LineChart : Widget
{
    public LineChart(string name) : base(name) { }

    /// <summary>The value along the bottom axis of each point (the ages).</summary>
    public double[] X { get; private set; } = [];
    public IReadOnlyList<ChartSeries> Series { get; private set; } = [];
    public double XMin { get; private set; }
    public double XMax { get; private set; } = 1;
    public double YMin { get; private set; }
    public double YMax { get; private set; } = 1;
    public double[] XTicks { get; private set; } = [];
    public string[] XLabels { get; private set; } = [];
    public double[] YTicks { get; private set; } = [];
    public string[] YLabels { get; private set; } = [];
    /// <summary>The name of the bottom axis.</summary>
    public string XCaption { get; set; } = "Age";
    /// <summary>Said in the middle of the chart while it has no points.</summary>
    public string EmptyText { get; set; } = "No years to show yet";
    public bool IsEmpty { get; private set; } = true;
    /// <summary>Counts the changes, so a painter may cache what it made of them.</summary>
    public int Changes { get; private set; }

    /// <summary>
    /// Sets what is drawn. <paramref name="fixedMin"/> and <paramref name="fixedMax"/> pin the
    /// value axis (stats always run 0 to 100); otherwise it is fitted to the values.
    /// </summary>
    public void SetData(double[] x, IReadOnlyList<ChartSeries> series, double? fixedMin = null, double? fixedMax = null, int yTicks = 5)
    {
        X = x;
        Series = series;
        Changes++;
        double lo = double.PositiveInfinity, hi = double.NegativeInfinity;
        foreach (var s in series)
            foreach (double v in s.Values)
                if (double.IsFinite(v)) (lo, hi) = (Math.Min(lo, v), Math.Max(hi, v));
        IsEmpty = x.Length == 0 || double.IsInfinity(lo);
        if (IsEmpty) (lo, hi) = (0, 1);

        var (ylo, yhi, ystep) = fixedMin is { } a && fixedMax is { } b
            ? (a, b, Math.Max(1, ChartScale.Step(b - a, yTicks)))
            : ChartScale.Nice(fixedMin ?? lo, fixedMax ?? hi, yTicks);
        (YMin, YMax) = (ylo, yhi);
        YTicks = ChartScale.Ticks(ylo, yhi, ystep);
        YLabels = Labels(YTicks);

        double xlo = IsEmpty ? 0 : x.Min(), xhi = IsEmpty ? 1 : x.Max();
        if (xhi <= xlo) xhi = xlo + 1;
        double xstep = Math.Max(1, ChartScale.Step(xhi - xlo, 10));
        (XMin, XMax) = (xlo, xhi);
        XTicks = ChartScale.Ticks(Math.Ceiling(xlo / xstep) * xstep, xhi, xstep);
        XLabels = Labels(XTicks);
    }

    private static string[] Labels(double[] ticks)
    {
        var labels = new string[ticks.Length];
        for (int i = 0; i < ticks.Length; i++) labels[i] = ticks[i].ToString("N0", CultureInfo.InvariantCulture);
        return labels;
    }
}

/// <summary>Round steps for chart axes.</summary>
public static class ChartScale
{
    /// <summary>
    /// A round step that cuts <paramref name="range"/> into about <paramref name="ticks"/> - 1 parts:
    /// 1, 2, 2.5 (from 25 up, so labels stay whole) or 5 times a power of ten.
    /// </summary>
    public static double Step(double range, int ticks)
    {
        if (!(range > 0)) return 1;
        double rough = range / Math.Max(1, ticks - 1);
        double power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        double f = rough / power;
        double nice = f <= 1 ? 1 : f <= 2 ? 2 : f <= 2.5 && power >= 10 ? 2.5 : f <= 5 ? 5 : 10;
        return nice * power;
    }

    /// <summary>The range widened to whole steps around the values; a flat line gets room above and below.</summary>
    public static (double Min, double Max, double Step) Nice(double min, double max, int ticks = 5)
    {
        if (max < min) (min, max) = (max, min);
        if (max == min)
        {
            // A flat line gets room around it; a flat zero, room above only.
            double pad = min == 0 ? 1 : Math.Abs(min) * 0.1;
            (min, max) = min == 0 ? (0, 1) : (min - pad, max + pad);
        }
        // The labels are whole numbers, so no step is smaller than one.
        double step = Math.Max(1, Step(max - min, ticks));
        return (Math.Floor(min / step) * step, Math.Ceiling(max / step) * step, step);
    }

    public static double[] Ticks(double from, double to, double step)
    {
        var ticks = new List<double>();
        for (int i = 0; ; i++)
        {
            double t = from + i * step;
            if (t > to + step * 1e-9 || i > 1000) break;
            // Zero is drawn as zero, never as a tiny negative left by rounding.
            ticks.Add(Math.Abs(t) < step * 1e-9 ? 0 : t);
        }
        return [.. ticks];
    }
}
