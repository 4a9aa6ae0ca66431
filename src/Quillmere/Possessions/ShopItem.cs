using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>
/// An item of the shop as authored; a child may be given it for a birthday between the two ages
/// (none when <see cref="GiftFromAge"/> is above <see cref="GiftToAge"/>).
/// </summary>
public sealed record ShopItem(string Item, string Type, int Price, int Value, string PurchaseText, int GiftFromAge = 1, int GiftToAge = 0)
{
    public bool GiftAt(int age) => age >= GiftFromAge && age <= GiftToAge;
}

internal static class ShopReader
{
    public const string File = "Shop/items.json";

    // Life events look for these by name, so the shop must sell them.
    private static readonly string[] NeededTechnology = ["Computer", "Laptop", "Phone", "Tablet"];

    public static List<ShopItem> Read(ContentReader reader, out List<string> toys)
    {
        var file = reader.File(File, ContentFileReaders.Shop);
        var array = ContentReader.List(file.Items, File, "items", "items", minCount: 1);
        var items = new List<ShopItem>(array.Count);
        var names = new HashSet<string>();
        for (int i = 0; i < array.Count; i++)
        {
            var entry = $"items[{i}]";
            var o = ContentReader.Entry(array[i], File, entry);
            var name = ContentReader.String(o.Item, File, entry, "item");
            entry = $"items[{i}] ({name})";
            if (!names.Add(name)) throw new ContentException(File, entry, "the item is listed twice");
            items.Add(new ShopItem(
                name,
                ContentReader.String(o.Type, File, entry, "type"),
                ContentReader.Whole(o.Price, File, entry, "price"),
                ContentReader.Whole(o.Value, File, entry, "value"),
                ContentReader.String(o.PurchaseText, File, entry, "purchaseText"),
                GiftAges(o, entry).From,
                GiftAges(o, entry).To));
        }
        // Without toys a small child's birthday brings "a new toy", as it always did.
        toys = file.Toys is null ? [] : ContentReader.StringList(file.Toys, File, "toys", minCount: 5);
        foreach (var needed in NeededTechnology)
            if (!items.Exists(it => it.Item == needed && it.Type == AssetsScript.Technology))
                throw new ContentException(File, needed, "the shop must sell this as Technology");
        return items;
    }

    /// <summary>The ages a birthday gift of the item suits: both keys or neither, from 6 to 18.</summary>
    private static (int From, int To) GiftAges(ShopEntry o, string entry)
    {
        if (o.GiftFromAge is null && o.GiftToAge is null) return (1, 0);
        int from = ContentReader.Whole(o.GiftFromAge, File, entry, "giftFromAge"), to = ContentReader.Whole(o.GiftToAge, File, entry, "giftToAge");
        if (from < FirstGiftAge || to > LastGiftAge || from > to)
            throw new ContentException(File, entry, $"the gift ages {from} to {to} are not a window within {FirstGiftAge} to {LastGiftAge}");
        return (from, to);
    }

    public const int FirstGiftAge = 6, LastGiftAge = 18;
}
