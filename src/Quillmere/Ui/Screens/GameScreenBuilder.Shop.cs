using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record ShopPages(Panel Shop, Button ShopBack, Panel Possessions, Button PossessionsBack);

    /// <summary>The shop and the possessions pages, reached from the "Me" page.</summary>
    private static ShopPages BuildShopPages(Widget layer, Panel statsPage, GameManager manager, PlayerScript player,
        AssetsScript assets, GameContent content, EmptyListHints hints)
    {
        assets.player = player;
        assets.gameManager = manager;
        assets.asset = ItemTemplate(assets, player);

        var (shop, shopBack) = SubPage(layer, "shopPage", "Shop", statsPage);
        UiFactory.Text(shop, "shopHint", new Rect(24, 60, 492, 22), "Tap an item to buy it. Prices are in whole units.", 15, colour: Theme.MutedText);
        var shopList = shop.Add(new ScrollList("shopList", new Rect(0, 86, Layout.CanvasWidth, ContentHeight - 86)) { Spacing = 8, Padding = 12 });
        var template = assets.asset.GetComponent<AssetScript>()!;
        foreach (var item in content.ShopItems)
        {
            (template.item, template.type, template.price, template.value, template.purchaseText) =
                (item.Item, item.Type, item.Price, item.Value, item.PurchaseText);
            var entry = Widget.Instantiate(assets.asset, shopList).GetComponent<AssetScript>()!;
            entry.WriteLabel();
            assets.items.Add(entry);
        }

        var (owned, ownedBack) = SubPage(layer, "possessionsPage", "Possessions", statsPage);
        float half = (ContentHeight - 60) / 2;
        UiFactory.Text(owned, "technologyTitle", new Rect(24, 58, 492, 26), "Technology", 18, bold: true, colour: Theme.Secondary);
        assets.assetsTechnology = owned.Add(new ScrollList("assetsTechnology", new Rect(0, 84, Layout.CanvasWidth, half - 30)) { Spacing = 8, Padding = 12 });
        UiFactory.Text(owned, "equipmentTitle", new Rect(24, 60 + half, 492, 26), "Equipment", 18, bold: true, colour: Theme.Secondary);
        assets.assetsEquipment = owned.Add(new ScrollList("assetsEquipment", new Rect(0, 86 + half, Layout.CanvasWidth, half - 30)) { Spacing = 8, Padding = 12 });
        hints.Add(assets.assetsTechnology, owned, "No gadgets yet. Computers, phones and the like show here once they are yours.", new Rect(0, 0, 516, 48));
        hints.Add(assets.assetsEquipment, owned, "No gear yet. Sports, music, art and hobby equipment you own shows here.", new Rect(24, 98 + half, 492, 48));
        return new ShopPages(shop, shopBack, owned, ownedBack);
    }

    private static Widget ItemTemplate(AssetsScript assets, PlayerScript player)
    {
        var row = new Widget("asset", new Rect(0, 0, 516, 58)) { Background = Theme.Card, Border = Theme.CardBorder, CornerRadius = 12 };
        var press = row.Add(new Button("assetButton", new Rect(0, 0, 516, 58)) { Style = ButtonStyle.Flat });
        var record = row.AddComponent(new AssetScript { assets = assets, player = player });
        record.label = row.Add(new Label("assetLabel", new Rect(16, 0, 330, 58)) { FontSize = 18, Bold = true });
        record.detail = row.Add(new Label("assetDetail", new Rect(340, 0, 160, 58)) { FontSize = 15, Colour = Theme.MutedText, Align = TextAlign.Right });
        press.OnClick.AddAuthored(record.Selected);
        return row;
    }

    /// <summary>A page opened with a slide from the right, with a back button that slides it away.</summary>
    private static (Panel, Button) SubPage(Widget layer, string name, string title, Panel parent)
    {
        var page = Page(layer, name);
        var back = UiFactory.Button(page, name + "Back", new Rect(12, 10, 52, 44), "", ButtonStyle.Flat);
        back.Icon = "back";
        var nav = back.AddComponent(new NavigationScript { openPage = parent, closePages = [page] });
        back.OnClick.AddAuthored(nav.Back);
        UiFactory.Heading(page, name + ".title", new Rect(72, 12, 440, 40), title);
        page.Hide();
        return (page, back);
    }

    /// <summary>A row of buttons on the "Me" page that slide to the shop and the possessions.</summary>
    private static void LinkShopPages(Widget statsList, Panel statsPage, ShopPages pages)
    {
        var card = UiFactory.Card(statsList, "thingsCard", new Rect(0, 0, 516, 76));
        var shop = UiFactory.Button(card, "shopButton", new Rect(14, 12, 238, 52), "Shop", ButtonStyle.Secondary);
        var shopNav = shop.AddComponent(new NavigationScript { openPage = pages.Shop, closePages = [statsPage] });
        shop.OnClick.AddAuthored(shopNav.Next);
        var owned = UiFactory.Button(card, "possessionsButton", new Rect(264, 12, 238, 52), "Possessions", ButtonStyle.Secondary);
        var ownedNav = owned.AddComponent(new NavigationScript { openPage = pages.Possessions, closePages = [statsPage] });
        owned.OnClick.AddAuthored(ownedNav.Next);
        // Second in the list, under who you are.
        card.SetParent(statsList);
        var children = statsList.Children.ToList();
        foreach (var child in children.Skip(1).Where(c => c != card)) child.SetParent(statsList);
    }
}
