using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The houses' panels: a house for sale, the mortgage, and an owned house's options.</summary>
public sealed partial class MarketsPage
{
    public Panel mortgagePanel = null!;
    public Slider mortgageDeposit = null!, mortgageTerm = null!;
    public Label mortgageDepositText = null!, mortgageTermText = null!, mortgageMontheyPaymentsText = null!;
    public Button mortgagePurchase = null!;
    /// <summary>Which house the mortgage is for, and its price.</summary>
    public Label mortgageHouseText = null!;
    public Panel houseDetailsPanel = null!;
    /// <summary>The house drawn large on its details and options panels.</summary>
    public Image houseImage = null!, ownedHouseImage = null!;
    public Label bedroomsText = null!, bathroomsText = null!, garageSpaceText = null!, drivewaySpaceText = null!, typeText = null!,
        conditionText = null!;
    public Button purchaseButton = null!;
    public Label purchaseButtonText = null!;
    public Panel houseOptionsPanel = null!;
    public Button sellHouseButton = null!, renovateHouseButton = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    private House House => houses.currentHouse!;

    /// <summary>One house's row: the card, its press, the picture, the name and the line under it.</summary>
    public sealed class HouseRow(Widget row, Button button, Image image, Label label, Label detail)
    {
        public readonly Widget row = row;
        public readonly Button button = button;
        public readonly Image image = image;
        public readonly Label label = label, detail = detail;
        // What the line shows, so it is rewritten only when it changes.
        internal long shownValue = -1;
        internal int shownCondition = -1;
    }

    /// <summary>The button that covers a house's row, on the market or among the possessions.</summary>
    public const string HouseRowButton = "houseButton";

    private readonly Dictionary<House, HouseRow> houseRows = new(ReferenceEqualityComparer.Instance);

    /// <summary>The row of a house on the market or owned, none once it has gone.</summary>
    public HouseRow? RowOf(House house) => houseRows.GetValueOrDefault(house);

    public void Added(House house, bool market)
    {
        var card = (market ? houseContent : assetsHouses).Add(EntryCard("house", Theme.HouseRowHeight));
        var press = card.Add(new Button(HouseRowButton) { Style = ButtonStyle.Flat, Height = Size.Fill() });
        var line = UiFactory.Row(card, "houseLine", Theme.RowGap, Insets.Symmetric(Theme.RowInset, 0));
        line.Height = Size.Fill();
        var image = line.Add(new Image("houseImage") { Width = Size.Fixed(Theme.HouseThumbWidth), Height = Size.Fixed(Theme.HouseThumbHeight) });
        var lines = UiFactory.Column(line, "houseLines", 0);
        var label = UiFactory.Text(lines, "houseLabel", "", Theme.BodyText, bold: true);
        var detail = UiFactory.Text(lines, "houseDetail", "", Theme.CaptionText, colour: Theme.MutedText);
        press.OnClick.AddAuthored(house.Selected);
        houseRows.Add(house, new HouseRow(card, press, image, label, detail));
    }

    public void Written(House house)
    {
        if (RowOf(house) is not { } row) return;
        row.label.Text = house.Name;
        row.image.Picture = Pictures.House(house);
        Lines(house);
    }

    /// <summary>The detail line follows the value and condition, and is rewritten only when they change.</summary>
    private void Lines(House house)
    {
        if (!houseRows.TryGetValue(house, out var row)) return;
        if (row.shownValue == house.value && row.shownCondition == house.condition) return;
        (row.shownValue, row.shownCondition) = (house.value, house.condition);
        row.detail.Text = house.Detail;
        row.image.Picture = Pictures.House(house);
    }

    /// <summary>A market or owned entry's card.</summary>
    internal static Widget EntryCard(string name, float height) => new(name)
    {
        Flow = Flow.Overlay,
        Background = Theme.Card,
        Border = Theme.CardBorder,
        CornerRadius = Theme.ItemRadius,
        Height = Size.Fixed(height),
    };

    public void ForSaleShown()
    {
        var h = House;
        bedroomsText.Text = "Bedrooms: " + h.bedrooms.ToString(Numbers);
        bathroomsText.Text = "Bathrooms: " + h.bathrooms.ToString(Numbers);
        drivewaySpaceText.Text = "Driveway Space: " + h.drivewayCars.ToString(Numbers);
        garageSpaceText.Text = "Garage Space: " + h.garageCars.ToString(Numbers);
        typeText.Text = h.type;
        houseImage.Picture = Pictures.House(h);
        conditionText.Text = "Condition: " + h.condition.ToString(Numbers) + "/100";
        bool afford = houses.player.bankBalance >= h.value;
        purchaseButton.Interactable = afford;
        purchaseButtonText.Text = (afford ? "Purchase: " : "Cannot Afford: ") + h.value.ToString("N0", Numbers);
        houseDetailsPanel.BringToFront();
        houseDetailsPanel.Show();
    }

    public void OwnedShown()
    {
        var h = House;
        sellHouseButton.Text = "Sell (" + h.SaleValue.ToString("N0", Numbers) + ")";
        long cost = h.RenovationCost;
        renovateHouseButton.Text = "Renovate (" + cost.ToString("N0", Numbers) + ")";
        renovateHouseButton.Interactable = h.condition <= 99 && houses.player.bankBalance >= cost;
        Lines(h);
        ownedHouseImage.Picture = Pictures.House(h);
        houseOptionsPanel.BringToFront();
        houseOptionsPanel.Show();
    }

    public void MortgageOpened()
    {
        var h = House;
        MortgageBounds();
        mortgageDeposit.Value = mortgageDeposit.MinValue;
        mortgageHouseText.Text = h.Name + " for " + h.value.ToString("N0", Numbers);
        mortgagePanel.BringToFront();
        mortgagePanel.Show();
    }

    // A bound that moves the deposit sends it back to the houses before they go on.
    public void MortgageBounds()
    {
        mortgageDeposit.MinValue = Finance.MinDeposit(House.value);
        mortgageDeposit.MaxValue = Finance.MaxDeposit(House.value);
    }

    public void MortgageChecked()
    {
        mortgageDepositText.Text = "Mortgage Deposit: " + houses.mortgageDeposit.ToString("N2", Numbers);
        mortgageTermText.Text = "Mortgage Term: " + houses.mortgageTerm.ToString(Numbers) + " Years";
        mortgageMontheyPaymentsText.Text = "Monthly Payments: " + houses.mortgageMontheyPayments.ToString("N2", Numbers);
        mortgagePurchase.Interactable = houses.depositAffordable;
        mortgagePurchase.Text = houses.depositAffordable ? "Purchase" : "Can't Afford Deposit";
    }

    public void OptionsDone() => houseOptionsPanel.Hide();
}
