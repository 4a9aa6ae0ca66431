namespace Quillmere.Ui;

/// <summary>Rich-text labels: &lt;b&gt; and &lt;/b&gt; switch bold; &amp;lt; and &amp;amp; stand for &lt; and &amp;.</summary>
public static class RichText
{
    public readonly record struct Run(string Text, bool Bold);

    /// <summary>Makes outside text (a typed name) show literally inside a rich label.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    public static List<Run> Parse(string text, bool startBold = false)
    {
        var runs = new List<Run>();
        var sb = new System.Text.StringBuilder();
        bool bold = startBold;
        int i = 0;
        void Flush()
        {
            if (sb.Length > 0) runs.Add(new Run(sb.ToString(), bold));
            sb.Clear();
        }
        while (i < text.Length)
        {
            if (string.CompareOrdinal(text, i, "<b>", 0, 3) == 0) { Flush(); bold = true; i += 3; }
            else if (string.CompareOrdinal(text, i, "</b>", 0, 4) == 0) { Flush(); bold = startBold; i += 4; }
            else if (string.CompareOrdinal(text, i, "&lt;", 0, 4) == 0) { sb.Append('<'); i += 4; }
            else if (string.CompareOrdinal(text, i, "&amp;", 0, 5) == 0) { sb.Append('&'); i += 5; }
            else sb.Append(text[i++]);
        }
        Flush();
        return runs;
    }

    /// <summary>The text a rich label shows, without markup.</summary>
    public static string Plain(string text)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }
}
