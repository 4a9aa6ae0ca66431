using System.Text.Json.Nodes;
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
        var root = reader.Object(File);
        var array = reader.Array(root, File, "items", "items", minCount: 1);
        var items = new List<ShopItem>();
        var names = new HashSet<string>();
        for (int i = 0; i < array.Count; i++)
        {
            var entry = $"items[{i}]";
            if (array[i] is not JsonObject o) throw new ContentException(File, entry, "expected an object");
            var name = reader.String(o, File, entry, "item");
            entry = $"items[{i}] ({name})";
            if (!names.Add(name)) throw new ContentException(File, entry, "the item is listed twice");
            items.Add(new ShopItem(
                name,
                reader.String(o, File, entry, "type"),
                ContentReader.Whole(o, File, entry, "price"),
                ContentReader.Whole(o, File, entry, "value"),
                reader.String(o, File, entry, "purchaseText")));
        }
        foreach (var needed in NeededTechnology)
            if (!items.Exists(it => it.Item == needed && it.Type == AssetsScript.Technology))
                throw new ContentException(File, needed, "the shop must sell this as Technology");
        return items;
    }
}
