/*
 * Lays out and paints a line chart from ticks, labels and values that are already prepared. Paint
 * draws the legend first, measures the value labels to find how much room the plot has, then draws
 * grid, axes and finally the lines, so the data lies on top. Layout is in canvas units and is
 * converted to window pixels as each piece is drawn. The point buffer is static and overwritten by
 * each run of points, so calls must not overlap.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Draws a line chart the screen model has worked out: a legend, a grid with labelled axes, the lines.</summary>
public static class ChartPainter
{
    private const float LabelSize = 14, LegendSize = 15, Gap = 8, LegendSwatch = 14;
    // Grown once to the longest series; no drawing allocates after that.
    private static Vector2[] points = new Vector2[128];

    public static void Paint(LineChart chart, float opacity, PaintContext ctx)
    {
        var rect = chart.WorldRect;
        var text = ctx.Text;
        float labelHeight = text.LineHeight(LabelSize);
        float legendHeight = text.LineHeight(LegendSize);

        // The legend across the top.
        float lx = rect.X;
        var series = chart.Series;
        for (int k = 0; k < series.Count; k++)
        {
            var s = series[k];
            var swatch = ctx.View.ToWindow(new Rect(lx, rect.Y + (legendHeight - 4) / 2, LegendSwatch, 4));
            Shapes.RoundedRect(swatch, swatch.Height / 2, s.Colour.ToRaylib(opacity));
            lx += LegendSwatch + 5;
            text.Text(s.Name, lx, rect.Y, LegendSize, false, Theme.Text.ToRaylib(opacity));
            lx += text.Width(s.Name, LegendSize, false) + Gap * 2;
        }

        float yAxisWidth = 0;
        foreach (var label in chart.YLabels) yAxisWidth = Math.Max(yAxisWidth, text.Width(label, LabelSize, false));
        // Half a label is kept free above, because the top value label is centred on its grid
        // line. Below, one label height plus Gap remains: labels start 5 under the plot and end 3
        // above the chart's bottom.
        var plot = new Rect(rect.X + yAxisWidth + Gap, rect.Y + legendHeight + Gap + labelHeight / 2,
            rect.W - yAxisWidth - Gap - 6, rect.H - legendHeight - Gap - labelHeight * 1.5f - Gap);
        // When the chart is too small for a plot, only the legend is left showing.
        if (plot.W <= 0 || plot.H <= 0) return;

        float X(double v) => plot.X + (float)((v - chart.XMin) / (chart.XMax - chart.XMin)) * plot.W;
        // Subtracts from the bottom because y grows downwards: with a range of 0 to 100, a value
        // of 25 lands a quarter of the way up.
        float Y(double v) => plot.Bottom - (float)((v - chart.YMin) / (chart.YMax - chart.YMin)) * plot.H;
        // Whole pixels, and at least one, keep the thin lines even at small scales.
        float hair = Math.Max(1, MathF.Round(ctx.Px(1)));

        var grid = Theme.ChartGrid.ToRaylib(opacity);
        var muted = Theme.MutedText.ToRaylib(opacity);
        for (int i = 0; i < chart.YTicks.Length; i++)
        {
            float y = Y(chart.YTicks[i]);
            Raylib.DrawLineEx(ctx.View.ToWindow(plot.X, y), ctx.View.ToWindow(plot.Right, y), hair, grid);
            string label = chart.YLabels[i];
            text.Text(label, plot.X - Gap - text.Width(label, LabelSize, false), y - labelHeight / 2, LabelSize, false, muted);
        }
        // The bottom axis is named under the value labels, where no tick label goes.
        text.Text(chart.XCaption, rect.X, plot.Bottom + 5, LabelSize, true, muted);
        // Starting from the caption's right edge makes the first tick labels give way to it.
        float lastRight = rect.X + text.Width(chart.XCaption, LabelSize, true);
        for (int i = 0; i < chart.XTicks.Length; i++)
        {
            float tx = X(chart.XTicks[i]);
            string label = chart.XLabels[i];
            float w = text.Width(label, LabelSize, false);
            // Labels near the ends are pulled inside the chart, while their tick marks stay at the
            // true position.
            float left = Math.Clamp(tx - w / 2, rect.X, rect.Right - w);
            // A label that would touch the one before is left out rather than drawn over it.
            if (left < lastRight + Gap) continue;
            lastRight = left + w;
            // Reached only for a label that is kept, so a skipped label loses its tick mark too.
            Raylib.DrawLineEx(ctx.View.ToWindow(tx, plot.Bottom), ctx.View.ToWindow(tx, plot.Bottom + 4), hair, Theme.ChartAxis.ToRaylib(opacity));
            text.Text(label, left, plot.Bottom + 5, LabelSize, false, muted);
        }
        var axis = Theme.ChartAxis.ToRaylib(opacity);
        Raylib.DrawLineEx(ctx.View.ToWindow(plot.X, plot.Y), ctx.View.ToWindow(plot.X, plot.Bottom), hair, axis);
        Raylib.DrawLineEx(ctx.View.ToWindow(plot.X, plot.Bottom), ctx.View.ToWindow(plot.Right, plot.Bottom), hair, axis);

        // The grid and axes are already drawn by now, so an empty chart shows its message over a
        // bare plot.
        if (chart.IsEmpty)
        {
            float w = text.Width(chart.EmptyText, LabelSize + 2, false);
            text.Text(chart.EmptyText, plot.X + (plot.W - w) / 2, plot.Y + (plot.H - labelHeight) / 2, LabelSize + 2, false, muted);
            return;
        }

        float thick = Math.Max(2, ctx.Px(2.5f));
        var x = chart.X;
        if (points.Length < x.Length) points = new Vector2[Math.Max(x.Length, points.Length * 2)];
        for (int k = 0; k < series.Count; k++)
        {
            var s = series[k];
            var colour = s.Colour.ToRaylib(opacity);
            int n = 0;
            // The extra pass at x.Length ends the last run. Values 3, NaN, 5, 6 give a dot for the
            // 3, nothing for the gap, and a line from 5 to 6 on that final pass.
            for (int i = 0; i <= x.Length; i++)
            {
                // A missing year breaks the line; the runs either side are drawn apart.
                if (i < x.Length && i < s.Values.Length && double.IsFinite(s.Values[i]))
                {
                    points[n++] = ctx.View.ToWindow(X(x[i]), Y(Math.Clamp(s.Values[i], chart.YMin, chart.YMax)));
                    continue;
                }
                // A single point has no line to draw, so it becomes a dot.
                if (n == 1) Raylib.DrawCircleV(points[0], thick, colour);
                else if (n > 1) Shapes.Polyline(points.AsSpan(0, n), thick, colour);
                n = 0;
            }
        }
    }
}
