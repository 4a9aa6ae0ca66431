using System.Text.Json.Nodes;

namespace Quillmere.Core;

/// <summary>Reads the looks tables and the countries into a <see cref="DataScript"/>.</summary>
internal static class ReferenceDataReader
{
    private const string LooksFile = "Reference/looks.json";
    private const string OrderFile = "Countries/order.json";

    public static DataScript Read(ContentReader reader)
    {
        var looks = reader.Object(LooksFile);
        var data = new DataScript
        {
            genders = reader.StringList(looks, LooksFile, "genders", minCount: 2),
            eyeColours = reader.StringList(looks, LooksFile, "eyeColours", minCount: 1),
            maleFaces = reader.StringList(looks, LooksFile, "maleFaces", minCount: 1),
            femaleFaces = reader.StringList(looks, LooksFile, "femaleFaces", minCount: 1),
            maleHair = HairList(reader, looks, "maleHair"),
            femaleHair = HairList(reader, looks, "femaleHair"),
            skinColours = Skins(reader, looks),
        };
        if (data.genders[0] != "Male")
            throw new ContentException(LooksFile, "genders[0]", "the first gender word must be \"Male\": the new-life screen offers it first");

        var order = reader.StringList(reader.Object(OrderFile), OrderFile, "countries", minCount: 1);
        foreach (var stem in order)
        {
            if (stem.Any(ch => !(char.IsAsciiLetterLower(ch) || char.IsAsciiDigit(ch) || ch == '-')))
                throw new ContentException(OrderFile, stem, "country file names are lower-case letters, digits and dashes");
            data.countries.Add(CountryFile(reader, $"Countries/{stem}.json"));
        }
        var names = new HashSet<string>();
        foreach (var c in data.countries)
            if (!names.Add(c.country)) throw new ContentException(OrderFile, c.country, "the country is listed twice");
        return data;
    }

    private static List<Hair> HairList(ContentReader reader, JsonObject looks, string name)
    {
        var list = new List<Hair>();
        var array = reader.Array(looks, LooksFile, name, name, minCount: 1);
        for (int i = 0; i < array.Count; i++)
        {
            var entry = $"{name}[{i}]";
            if (array[i] is not JsonObject o) throw new ContentException(LooksFile, entry, "expected an object");
            list.Add(new Hair
            {
                hair = reader.String(o, LooksFile, entry, "hair"),
                hairBack = reader.OptionalString(o, LooksFile, entry, "hairBack"),
            });
        }
        return list;
    }

    private static List<Skin> Skins(ContentReader reader, JsonObject looks)
    {
        var list = new List<Skin>();
        var array = reader.Array(looks, LooksFile, "skins", "skins", minCount: 1);
        for (int i = 0; i < array.Count; i++)
        {
            if (array[i] is not JsonObject o) throw new ContentException(LooksFile, $"skins[{i}]", "expected an object");
            var name = reader.String(o, LooksFile, $"skins[{i}]", "name");
            var entry = $"skins[{i}] ({name})";
            var skin = new Skin { name = name, skinColour = reader.Colour(o, LooksFile, entry, "skinColour") };
            var hairs = reader.Array(o, LooksFile, entry, "hairColours", minCount: 1);
            for (int j = 0; j < hairs.Count; j++)
            {
                var hEntry = $"{entry}.hairColours[{j}]";
                if (hairs[j] is not JsonObject h) throw new ContentException(LooksFile, hEntry, "expected an object");
                skin.hairColour.Add(new HairColours
                {
                    hair = reader.String(h, LooksFile, hEntry, "hair"),
                    colour = reader.Colour(h, LooksFile, hEntry, "colour"),
                });
            }
            list.Add(skin);
        }
        return list;
    }

    private static Country CountryFile(ContentReader reader, string file)
    {
        var o = reader.Object(file);
        return new Country
        {
            country = reader.String(o, file, "country", "country"),
            firstNamesM = reader.StringList(o, file, "firstNamesM", minCount: 1),
            firstNamesF = reader.StringList(o, file, "firstNamesF", minCount: 1),
            lastNames = reader.StringList(o, file, "lastNames", minCount: 1),
        };
    }
}
