namespace Quillmere.Careers;

/// <summary>What a life has finished at school, college and university: one value for them all.</summary>
[Flags]
public enum Qualifications
{
    None = 0,
    Primary = 1 << 0,
    Secondary = 1 << 1,
    Further = 1 << 2,
    Business = 1 << 3,
    Computing = 1 << 4,
    Engineering = 1 << 5,
    Law = 1 << 6,
    Medicine = 1 << 7,
    Science = 1 << 8,
    Teaching = 1 << 9,
}

/// <summary>Reading and writing one qualification of a <see cref="Qualifications"/> value.</summary>
public static class QualificationFlags
{
    public static bool Has(this Qualifications held, Qualifications one) => (held & one) != 0;

    public static void Set(ref Qualifications held, Qualifications one, bool on) => held = on ? held | one : held & ~one;
}
