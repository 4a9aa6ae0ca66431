/*
 * Turns the looks file and the per-country files into one filled DataScript, stopping with a
 * ContentException that names the file and entry when its own checks fail. Read drives the work:
 * it loads the looks tables through HairList and Skins, then follows the order file, loading one
 * country per listed name through Country. The helpers share no state; each takes parsed entries
 * or a reader and returns new objects. List order is kept throughout, because other code picks
 * genders and countries by index.
 */
namespace Quillmere.Core;

/// <summary>Reads the looks tables and the countries into a <see cref="DataScript"/>.</summary>
internal static class ReferenceDataReader
{
    private const string LooksFile = "Reference/looks.json";
    private const string OrderFile = "Countries/order.json";

    public static DataScript Read(ContentReader reader)
    {
        var looks = reader.File(LooksFile, ContentFileReaders.Looks);
        var data = new DataScript
        {
            genders = ContentReader.StringList(looks.Genders, LooksFile, "genders", minCount: 2),
            eyeColours = ContentReader.StringList(looks.EyeColours, LooksFile, "eyeColours", minCount: 1),
            maleFaces = ContentReader.StringList(looks.MaleFaces, LooksFile, "maleFaces", minCount: 1),
            femaleFaces = ContentReader.StringList(looks.FemaleFaces, LooksFile, "femaleFaces", minCount: 1),
            maleHair = HairList(looks.MaleHair, "maleHair"),
            femaleHair = HairList(looks.FemaleHair, "femaleHair"),
            skinColours = Skins(looks.Skins),
        };
        // Position matters beyond display: SettingsScript.RandomName takes option 0 as the male
        // first names and any other option as the female ones. The comparison is exact, so "male"
        // is refused.
        if (data.genders[0] != "Male")
            throw new ContentException(LooksFile, "genders[0]", "the first gender word must be \"Male\": the new-life screen offers it first");

        // The order of this list becomes the order of data.countries, which
        // NewLifeSettings.country indexes, so rearranging the file changes which country a given
        // index means.
        var order = ContentReader.StringList(reader.File(OrderFile, ContentFileReaders.CountryOrder).Countries, OrderFile, "countries", minCount: 1);
        foreach (var stem in order)
        {
            // The name becomes part of a path, so dots, slashes and capitals are refused before
            // any file is read: "new-zealand" passes, "New_Zealand" does not.
            if (stem.Any(ch => !(char.IsAsciiLetterLower(ch) || char.IsAsciiDigit(ch) || ch == '-')))
                throw new ContentException(OrderFile, stem, "country file names are lower-case letters, digits and dashes");
            data.countries.Add(Country(reader, $"Countries/{stem}.json"));
        }
        // Compares the names inside the files, not the file names, so it catches both a file
        // listed twice and two files claiming the same country. Case counts: "Chad" and "chad"
        // would pass as different.
        var names = new HashSet<string>();
        foreach (var c in data.countries)
            if (!names.Add(c.country)) throw new ContentException(OrderFile, c.country, "the country is listed twice");
        return data;
    }

    /// <summary>
    /// The name parameter is the JSON field being read; it serves to build error locations such as
    /// maleHair[3], so it should match the file.
    /// </summary>
    private static List<Hair> HairList(List<HairEntry?>? hairs, string name)
    {
        var array = ContentReader.List(hairs, LooksFile, name, name, minCount: 1);
        var list = new List<Hair>(array.Count);
        for (int i = 0; i < array.Count; i++)
        {
            var entry = $"{name}[{i}]";
            var o = ContentReader.Entry(array[i], LooksFile, entry);
            // The front hair must be given, while hairBack may be left out for styles that have
            // none.
            list.Add(new Hair
            {
                hair = ContentReader.String(o.Hair, LooksFile, entry, "hair"),
                hairBack = ContentReader.OptionalString(o.HairBack, LooksFile, entry + ".hairBack"),
            });
        }
        return list;
    }

    private static List<Skin> Skins(List<SkinEntry?>? skins)
    {
        var array = ContentReader.List(skins, LooksFile, "skins", "skins", minCount: 1);
        var list = new List<Skin>(array.Count);
        for (int i = 0; i < array.Count; i++)
        {
            var o = ContentReader.Entry(array[i], LooksFile, $"skins[{i}]");
            // The name is read first, with just the index to locate an error, because the fuller
            // label below needs it.
            var name = ContentReader.String(o.Name, LooksFile, $"skins[{i}]", "name");
            // Later errors carry both index and name, and nested ones extend it, as in "skins[2]
            // (Pale).hairColours[0]".
            var entry = $"skins[{i}] ({name})";
            var skin = new Skin { name = name, skinColour = ContentReader.Colour(o.SkinColour, LooksFile, entry, "skinColour") };
            // Hair colours belong to their skin, so each skin needs at least one of its own; none
            // are shared between skins.
            var hairs = ContentReader.List(o.HairColours, LooksFile, entry, "hairColours", minCount: 1);
            for (int j = 0; j < hairs.Count; j++)
            {
                var hEntry = $"{entry}.hairColours[{j}]";
                var h = ContentReader.Entry(hairs[j], LooksFile, hEntry);
                skin.hairColour.Add(new HairColours
                {
                    hair = ContentReader.String(h.Hair, LooksFile, hEntry, "hair"),
                    colour = ContentReader.Colour(h.Colour, LooksFile, hEntry, "colour"),
                });
            }
            list.Add(skin);
        }
        return list;
    }

    /// <summary>
    /// Both first-name lists and the last names need at least one entry, since a new life picks
    /// from them at random whichever gender comes up.
    /// </summary>
    private static Country Country(ContentReader reader, string file)
    {
        var o = reader.File(file, ContentFileReaders.Country);
        return new Country
        {
            country = ContentReader.String(o.Country, file, "country", "country"),
            firstNamesM = ContentReader.StringList(o.FirstNamesM, file, "firstNamesM", minCount: 1),
            firstNamesF = ContentReader.StringList(o.FirstNamesF, file, "firstNamesF", minCount: 1),
            lastNames = ContentReader.StringList(o.LastNames, file, "lastNames", minCount: 1),
        };
    }
}
