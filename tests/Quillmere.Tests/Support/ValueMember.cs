using System.Reflection;

namespace Quillmere.Tests.Support;

/// <summary>
/// A public value of a record, read and written by reflection whether it is a field or a
/// property with a public setter.
/// </summary>
internal sealed class ValueMember
{
    private readonly FieldInfo? variable;
    private readonly PropertyInfo? property;

    private ValueMember(FieldInfo? variable, PropertyInfo? property) => (this.variable, this.property) = (variable, property);

    public string Name => variable?.Name ?? property!.Name;
    public Type Type => variable?.FieldType ?? property!.PropertyType;
    public object? GetValue(object o) => variable is not null ? variable.GetValue(o) : property!.GetValue(o);

    public void SetValue(object o, object? value)
    {
        if (variable is not null) variable.SetValue(o, value);
        else property!.SetValue(o, value);
    }

    /// <summary>The public fields and publicly settable properties of <paramref name="type"/>, in declaration order.</summary>
    public static IEnumerable<ValueMember> Of(Type type)
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(Flags).Select(f => (f.MetadataToken, Member: new ValueMember(f, null)));
        var properties = type.GetProperties(Flags)
            .Where(p => p.GetSetMethod() is not null && p.GetGetMethod() is not null && p.GetIndexParameters().Length == 0)
            .Select(p => (p.MetadataToken, Member: new ValueMember(null, p)));
        return fields.Concat(properties).OrderBy(m => m.Member.variable is null).ThenBy(m => m.MetadataToken).Select(m => m.Member);
    }

    /// <summary>The field or settable property of that name.</summary>
    public static ValueMember Named(Type type, string name) =>
        Of(type).SingleOrDefault(m => m.Name == name) ?? throw new ArgumentException($"{type.Name} has no value {name}");
}
