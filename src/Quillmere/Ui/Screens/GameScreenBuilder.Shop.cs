using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record ShopPages(Panel Shop, Button ShopBack, Panel Possessions, Button PossessionsBack, ScrollList OwnedHouses,
        ScrollList OwnedCars, ShopPage Page);

    /// <summary>The shop and the possessions pages, reached from the "Me" page.</summary>
    private static ShopPages BuildShopPages(Widget layer, Panel statsPage, GameManager manager, PlayerScript player,
        AssetsScript assets, GameContent content, EmptyListHints hints)
    {
        assets.player = player;
        assets.gameManager = manager;
        var page = new ShopPage { assets = assets };
        assets.page = page;
        assets.blank = new Item { assets = assets, player = player };

        var (shop, shopBack) = SubPage(layer, "shopPage", "Shop", statsPage);
        var shopList = UiFactory.Body(shop, "shopList", Theme.ListGap);
        UiFactory.Text(shopList, "shopHint", "Tap an item to buy it. Prices are in whole units.", Theme.CaptionText, colour: Theme.MutedText)
            .Margin = new Insets(Theme.PageTitleInset, 0, 0, 0);
        var blank = assets.blank;
        foreach (var item in content.ShopItems)
        {
            // The blank item ends holding the last item, as it always has.
            (blank.item, blank.type, blank.price, blank.value, blank.purchaseText) =
                (item.Item, item.Type, item.Price, item.Value, item.PurchaseText);
            var entry = blank.Copy();
            page.ShopItem(shopList, entry);
            assets.items.Add(entry);
            assets.giftAges.Add((item.GiftFromAge, item.GiftToAge));
        }
        assets.toys.AddRange(content.Toys);

        // One body scrolls the two sections together; each section is as tall as what it holds.
        var (owned, ownedBack) = SubPage(layer, "possessionsPage", "Possessions", statsPage);
        var ownedBody = UiFactory.Body(owned, "possessionsBody", Theme.ListGap);
        ScrollList Section(string title, string name, string empty)
        {
            var heading = title switch
            {
                "technologyTitle" => "Technology",
                "equipmentTitle" => "Equipment",
                "housesTitle" => "Houses",
                _ => "Cars",
            };
            UiFactory.Text(ownedBody, title, heading, Theme.BodyText, bold: true, colour: Theme.Secondary).Margin =
                new Insets(Theme.PageTitleInset, 0, 0, 0);
            var section = ownedBody.Add(new ScrollList(name) { Grow = true, Padding = 0, Spacing = Theme.ListGap });
            hints.Add(section, ownedBody, empty).Margin = new Insets(Theme.PageTitleInset, 0, Theme.PageTitleInset, Theme.ControlGap);
            return section;
        }
        // The biggest things first.
        var houses = Section("housesTitle", "assetsHouses", "No home of your own yet. From eighteen, the house market is on the Me page.");
        var cars = Section("carsTitle", "assetsCars", "No car yet. From sixteen, the car market is on the Me page.");
        page.assetsTechnology = Section("technologyTitle", "assetsTechnology",
            "No gadgets yet. Computers, phones and the like show here once they are yours.");
        page.assetsEquipment = Section("equipmentTitle", "assetsEquipment",
            "No gear yet. Sports, music, art and hobby equipment you own shows here.");
        return new ShopPages(shop, shopBack, owned, ownedBack, houses, cars, page);
    }

    /// <summary>A page opened with a slide from the right, with a back button that slides it away.</summary>
    private static (Panel, Button) SubPage(Widget layer, string name, string title, Panel parent)
    {
        // The page and its back button are tied by a NavigationScript that opens the parent and
        // closes this page. The page ends hidden, so it is seen only once something navigates to
        // it.
        var page = Page(layer, name);
        var header = PageHeader(page, name + ".header");
        var back = UiFactory.IconButton(header, name + "Back", "back");
        var nav = back.AddComponent(new NavigationScript { openPage = parent, closePages = [page] });
        back.OnClick.AddAuthored(nav.Back);
        UiFactory.Heading(header, name + ".title", title);
        page.Hide();
        return (page, back);
    }

    /// <summary>Rows of buttons on the "Me" page that slide to the shop, the possessions and the markets.</summary>
    private static void LinkShopPages(Widget statsList, Panel statsPage, ShopPages pages, PossessionPages markets, GameManager manager)
    {
        var card = UiFactory.Card(statsList, "thingsCard", Theme.CardGap);
        card.Padding = Theme.CardInsetY;
        Button Link(Widget row, string name, string text, Panel page)
        {
            var button = UiFactory.Button(row, name, text, ButtonStyle.Secondary, height: Theme.ButtonHeight + 2);
            var nav = button.AddComponent(new NavigationScript { openPage = page, closePages = [statsPage] });
            button.OnClick.AddAuthored(nav.Next);
            return button;
        }
        var things = UiFactory.Row(card, "thingsRow", Theme.CardGap);
        Link(things, "shopButton", "Shop", pages.Shop);
        Link(things, "possessionsButton", "Possessions", pages.Possessions);
        var places = UiFactory.Row(card, "marketsRow", Theme.CardGap);
        markets.Page.housesButton = Link(places, "housesButton", "Houses", markets.Houses);
        markets.Page.housesButton.Interactable = false;
        markets.Page.carsButton = Link(places, "carsButton", "Cars", markets.Cars);
        markets.Page.carsButton.Interactable = false;
        // Second in the list, under who you are.
        var rest = new List<Widget>();
        for (int i = 1; i < statsList.Children.Count; i++)
            if (statsList.Children[i] != card) rest.Add(statsList.Children[i]);
        foreach (var child in rest) child.SetParent(statsList);
    }
}
