using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The shop's rows and the owned technology and equipment, each row made for its item.</summary>
public sealed class ShopPage : IShopPage
{
    public static readonly Colour Unaffordable = Theme.MutedText.WithAlpha(0.75f);

    /// <summary>One item's row: the card, its press, the icon of its kind, the name and the line beside it.</summary>
    public sealed class ItemRow(Item item, Widget row, Button button, Image icon, Label label, Label detail)
    {
        public readonly Item item = item;
        public readonly Widget row = row;
        public readonly Button button = button;
        public readonly Image icon = icon;
        public readonly Label label = label, detail = detail;
    }

    public AssetsScript assets = null!;
    /// <summary>Where the owned cars' rows are.</summary>
    public MarketsPage markets = null!;
    public ScrollList assetsTechnology = null!, assetsEquipment = null!;

    // The shop's rows, greyed every frame; every row by its item.
    private readonly List<ItemRow> shopRows = [];
    private readonly Dictionary<Item, ItemRow> rows = new(ReferenceEqualityComparer.Instance);

    /// <summary>The row of a shop or owned item, none once it has gone.</summary>
    public ItemRow? RowOf(Item item) => rows.GetValueOrDefault(item);

    /// <summary>A shop item's row, at the end of the shop's list.</summary>
    public void ShopItem(Widget list, Item item)
    {
        var row = Row(list, item);
        shopRows.Add(row);
    }

    public void Added(Item item, bool technology) => Row(technology ? assetsTechnology : assetsEquipment, item);

    public void Removed(Item item)
    {
        if (!rows.Remove(item, out var row)) return;
        row.row.Destroy();
    }

    public void CarLost(Car car) => markets.Removed(car);

    /// <summary>Every frame while the shop is on screen: what the player cannot afford is greyed.</summary>
    public void Refresh()
    {
        if (shopRows.Count == 0 || !shopRows[0].row.ActiveInHierarchy) return;
        foreach (var row in shopRows)
        {
            bool affordable = assets.player.bankBalance >= row.item.price;
            row.label.Colour = affordable ? Theme.Text : Unaffordable;
            row.detail.Colour = affordable ? Theme.MutedText : Theme.Disabled;
        }
    }

    private ItemRow Row(Widget list, Item item)
    {
        var card = list.Add(new Widget("asset")
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
            Height = Size.Fixed(Theme.ItemRowHeight),
        });
        var press = card.Add(new Button("assetButton") { Style = ButtonStyle.Flat, Height = Size.Fill() });
        var line = UiFactory.Row(card, "assetLine", Theme.CardGap, Insets.Symmetric(Theme.CardInsetX - 2, 0));
        line.Height = Size.Fill();
        var icon = line.Add(new Image("assetIcon") { Width = Size.Fixed(Theme.ItemIconSize), Height = Size.Fixed(Theme.ItemIconSize) });
        icon.Picture = Pictures.Item(item.type);
        var label = UiFactory.Text(line, "assetLabel", item.Caption, Theme.BodyText, bold: true);
        var detail = UiFactory.Text(line, "assetDetail", item.Detail, Theme.CaptionText, colour: Theme.MutedText, align: TextAlign.Right);
        detail.Width = Size.Content;
        press.OnClick.AddAuthored(item.Selected);
        var row = new ItemRow(item, card, press, icon, label, detail);
        rows.Add(item, row);
        return row;
    }
}
