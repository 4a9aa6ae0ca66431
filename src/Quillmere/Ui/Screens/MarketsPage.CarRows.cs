using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The cars' rows, on the market and among the owned cars, each made for its car.</summary>
public sealed partial class MarketsPage
{
    /// <summary>One car's row: the card, its press, the picture and the lines beside it.</summary>
    public sealed class CarRow(Widget row, Button button, Image image, Label nameText, Label valueText, Label detailText)
    {
        public readonly Widget row = row;
        public readonly Button button = button;
        public readonly Image image = image;
        public readonly Label nameText = nameText, valueText = valueText;
        /// <summary>An owned car's year and condition, under its name.</summary>
        public readonly Label detailText = detailText;
        // What the market lines show, so they are rewritten only when it changes.
        internal bool shownUsed;
        internal long shownValue = -1;
    }

    /// <summary>The button that covers a car's row, on the market or among the possessions.</summary>
    public const string CarRowButton = "carButton";

    private readonly Dictionary<Car, CarRow> carRows = new(ReferenceEqualityComparer.Instance);

    /// <summary>The row of a car on the market or owned, none once it has gone.</summary>
    public CarRow? RowOf(Car car) => carRows.GetValueOrDefault(car);

    /// <summary>The paint, white when the car names none of its model's.</summary>
    public static Colour Paint(Car car) =>
        car.colour >= 0 && car.colour < car.colours.Count ? Colour.Hex(car.colours[car.colour]) : Colour.White;

    public void Added(Car car, bool owned)
    {
        var card = (owned ? assetsCars : carsForSaleContent).Add(EntryCard("car", Theme.CarRowHeight));
        var press = card.Add(new Button(CarRowButton) { Style = ButtonStyle.Flat, Height = Size.Fill() });
        var line = UiFactory.Row(card, "carLine", Theme.RowGap, Insets.Symmetric(Theme.RowInset, 0));
        line.Height = Size.Fill();
        var image = line.Add(new Image("carImage") { Width = Size.Fixed(Theme.CarThumbWidth), Height = Size.Fixed(Theme.CarThumbHeight) });
        image.Picture = Car.Picture(car.bodyStyle);
        var lines = UiFactory.Column(line, "carLines", 0);
        var nameText = UiFactory.Text(lines, "carName", "", Theme.BodyText, bold: true);
        var valueText = UiFactory.Text(lines, "carValue", "", Theme.CaptionText, colour: Theme.MutedText);
        var detailText = UiFactory.Text(lines, "carDetail", "", Theme.CaptionText, colour: Theme.MutedText);
        detailText.SetActive(false);
        press.OnClick.AddAuthored(car.Selected);
        image.Tint = Paint(car);
        carRows.Add(car, new CarRow(card, press, image, nameText, valueText, detailText));
    }

    /// <summary>A market entry's lines: "New " or "Used " and the name, the value.</summary>
    private void MarketLabels(Car car)
    {
        if (!carRows.TryGetValue(car, out var row)) return;
        if (row.shownValue == car.value && row.shownUsed == car.used && row.nameText.Text.Length > 0) return;
        (row.shownValue, row.shownUsed) = (car.value, car.used);
        row.nameText.Text = (car.used ? "Used " : "New ") + car.carName;
        row.valueText.Text = car.value.ToString("N2", CultureInfo.InvariantCulture);
    }

    /// <summary>An owned car's lines: the name alone, and its year and condition under it.</summary>
    private static void OwnedLabels(CarRow row, Car car)
    {
        row.nameText.Text = car.carName;
        row.valueText.Text = "";
        row.valueText.SetActive(false);
        row.detailText.Text = car.year.ToString(CultureInfo.InvariantCulture) + "  ·  Condition " + car.condition.ToString(CultureInfo.InvariantCulture) + "/100";
        row.detailText.SetActive(true);
    }
}
