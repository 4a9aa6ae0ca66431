using System.Text;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

/// <summary>How a widget tree looks: two trees that give the same text are drawn alike.</summary>
public static class WidgetLook
{
    /// <summary>Each widget with every plain value it shows or is drawn with, and its components, from the root down.</summary>
    public static string Of(Widget root)
    {
        var lines = new StringBuilder();
        void Walk(Widget at, int depth)
        {
            lines.Append(' ', depth).Append(at.Name).Append(' ').Append(at.GetType().Name);
            foreach (var p in at.GetType().GetProperties())
                if (p.GetIndexParameters().Length == 0 && p.Name is not ("WorldRect" or "Bounds" or "Parent")
                    && (p.PropertyType.IsValueType || p.PropertyType == typeof(string)))
                    lines.Append(' ').Append(p.Name).Append('=').Append(p.GetValue(at));
            lines.Append(" components=").AppendJoin(',', at.Components.Select(c => c.GetType().Name)).Append('\n');
            foreach (var child in at.Children) Walk(child, depth + 1);
        }
        Walk(root, 0);
        return lines.ToString();
    }
}
