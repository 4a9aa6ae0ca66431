using System.Collections;
using System.Reflection;

namespace Quillmere.Ui;

/// <summary>
/// Maps the widgets and components of a template to their copies, so that references inside
/// the copied tree (a record's labels, a close button's popup) point into the copy.
/// </summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    public T Remap<T>(T value) where T : class =>
        map.TryGetValue(value, out var copy) ? (T)copy : value;

    /// <summary>A delegate bound to something inside the template is rebound to its copy.</summary>
    internal TDelegate RemapDelegate<TDelegate>(TDelegate d) where TDelegate : Delegate
    {
        if (d.Target is { } target && map.TryGetValue(target, out var copy))
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, d.Method);
        return d;
    }

    internal Action Remap(Action a) => RemapDelegate(a);

    /// <summary>The widgets copied, in the order of a walk from the root (each before its children).</summary>
    internal List<Widget> Copies { get; } = [];

    private enum FieldKind { Reference, WidgetArray, WidgetList }

    // The fields of each type that may refer into the template, found once: every log line is a
    // copy of a template. A field whose type can hold no widget, component or widget array is
    // left out, as are the tree's own links, which the copy makes itself.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (FieldInfo field, FieldKind kind)[]> ReferenceFields = new();

    private static (FieldInfo field, FieldKind kind)[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<(FieldInfo, FieldKind)>();
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType)
            foreach (var field in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var type = field.FieldType;
                if (type.IsValueType || type == typeof(string)
                    || field.Name is "<Parent>k__BackingField" or "parent" or "<Owner>k__BackingField"
                    || (field.DeclaringType == typeof(Widget) && field.Name is "children" or "components"))
                    continue;
                if (type.IsGenericType && typeof(IList).IsAssignableFrom(type)
                    && typeof(Widget).IsAssignableFrom(type.GetGenericArguments()[0]))
                    fields.Add((field, FieldKind.WidgetList));
                else if (MayHold(type, typeof(Widget)) || MayHold(type, typeof(Component)) || type.IsAssignableFrom(typeof(Widget[]))
                         || (type.IsArray && MayHold(type.GetElementType()!, typeof(Widget))))
                    fields.Add((field, FieldKind.Reference));
            }
        return [.. fields];
    });

    private static bool MayHold(Type field, Type kind) =>
        kind.IsAssignableFrom(field) || field.IsAssignableFrom(kind) || field.IsInterface;

    /// <summary>Rewrites every field of the copy that refers into the template.</summary>
    internal void RemapFields(object copy)
    {
        foreach (var (field, kind) in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (kind == FieldKind.WidgetList)
            {
                if (value is IList list)
                {
                    var newList = (IList)Activator.CreateInstance(field.FieldType)!;
                    foreach (var item in list) newList.Add(item is null ? null : map.GetValueOrDefault(item, item));
                    field.SetValue(copy, newList);
                }
                continue;
            }
            switch (value)
            {
                case null:
                    break;
                case Widget or Component:
                    if (map.TryGetValue(value, out var mapped)) field.SetValue(copy, mapped);
                    break;
                case Widget[] widgets:
                    if (Array.Exists(widgets, w => w is not null && map.ContainsKey(w)))
                    {
                        var arr = (Widget[])Array.CreateInstance(widgets.GetType().GetElementType()!, widgets.Length);
                        for (int i = 0; i < widgets.Length; i++) arr[i] = Remap(widgets[i]);
                        field.SetValue(copy, arr);
                    }
                    break;
            }
        }
    }
}
