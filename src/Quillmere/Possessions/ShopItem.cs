/*
 * Reads the shop's items from its content file into ShopItem records, in file order. Read checks
 * each entry as it goes and the items life events need at the end, throwing a ContentException at
 * the first problem, so a caller gets the whole list or nothing.
 */
using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>An item of the shop as authored.</summary>
public sealed record ShopItem(string Item, string Type, int Price, int Value, string PurchaseText);

internal static class ShopReader
{
    public const string File = "Shop/items.json";

    // Life events look for these by name, so the shop must sell them.
    private static readonly string[] NeededTechnology = ["Computer", "Laptop", "Phone", "Tablet"];

    public static List<ShopItem> Read(ContentReader reader)
    {
        var array = ContentReader.List(reader.File(File, ContentFileReaders.Shop).Items, File, "items", "items", minCount: 1);
        var items = new List<ShopItem>(array.Count);
        var names = new HashSet<string>();
        for (int i = 0; i < array.Count; i++)
        {
            var entry = $"items[{i}]";
            var o = ContentReader.Entry(array[i], File, entry);
            var name = ContentReader.String(o.Item, File, entry, "item");
            // From here on errors give the name beside the index, such as "items[3] (Laptop)".
            entry = $"items[{i}] ({name})";
            // Names are compared exactly, so "Phone" and "phone" are two items.
            if (!names.Add(name)) throw new ContentException(File, entry, "the item is listed twice");
            items.Add(new ShopItem(
                name,
                ContentReader.String(o.Type, File, entry, "type"),
                ContentReader.Whole(o.Price, File, entry, "price"),
                ContentReader.Whole(o.Value, File, entry, "value"),
                ContentReader.String(o.PurchaseText, File, entry, "purchaseText")));
        }
        // Name and type must match in the same entry: a "Phone" listed under another type still
        // fails.
        foreach (var needed in NeededTechnology)
            if (!items.Exists(it => it.Item == needed && it.Type == AssetsScript.Technology))
                throw new ContentException(File, needed, "the shop must sell this as Technology");
        return items;
    }
}
