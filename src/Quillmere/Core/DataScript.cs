namespace Quillmere.Core;

/// <summary>A hair style: the front layer of the portrait and, for some styles, a back layer.</summary>
public sealed class Hair
{
    public string hair = "";
    public string? hairBack;
}

/// <summary>A hair colour; colours of different skins are matched by name.</summary>
public sealed class HairColours
{
    public string hair = "";
    public Colour colour;
}

public sealed class Skin
{
    public string name = "";
    public Colour skinColour;
    public List<HairColours> hairColour = [];
}

public sealed class Country
{
    public string country = "";
    public List<string> firstNamesM = [];
    public List<string> firstNamesF = [];
    public List<string> lastNames = [];
}

/// <summary>The fixed tables people are made from. Saved lives refer to entries by position.</summary>
public sealed class DataScript
{
    public List<string> genders = [];
    public List<Hair> maleHair = [];
    public List<Hair> femaleHair = [];
    public List<string> eyeColours = [];
    public List<string> maleFaces = [];
    public List<string> femaleFaces = [];
    public List<Skin> skinColours = [];
    public List<Country> countries = [];

    public static bool IsMale(string? gender) => gender == "Male";

    public List<Hair> HairFor(string? gender) => IsMale(gender) ? maleHair : femaleHair;
    public List<string> FacesFor(string? gender) => IsMale(gender) ? maleFaces : femaleFaces;
    public static List<string> FirstNamesFor(Country country, string? gender) => IsMale(gender) ? country.firstNamesM : country.firstNamesF;
}
