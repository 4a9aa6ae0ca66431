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

    // The reference fields of each type, found once: every log line is a copy of a template.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType)
            foreach (var field in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string)
                    && field.Name is not ("<Parent>k__BackingField" or "parent" or "<Owner>k__BackingField"))
                    fields.Add(field);
        return [.. fields];
    });

    /// <summary>Rewrites every field of the copy that refers into the template.</summary>
    internal void RemapFields(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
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
                case IList list when field.FieldType.IsGenericType
                                     && typeof(Widget).IsAssignableFrom(field.FieldType.GetGenericArguments()[0]):
                    var newList = (IList)Activator.CreateInstance(field.FieldType)!;
                    foreach (var item in list) newList.Add(item is null ? null : map.GetValueOrDefault(item, item));
                    field.SetValue(copy, newList);
                    break;
            }
        }
    }
}
