/*
 * Keeps the market rows in step with what happens to each house and car: a purchase moves the row
 * to the owned list, a removal destroys it, a filter shows or hides it. Handlers look the row up
 * by its house or car and skip a missing one.
 */
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>
/// The house and car markets and the owned houses and cars: the rows, made for each entry, and
/// the houses' button on the "Me" page.
/// </summary>
public sealed partial class MarketsPage : IMarketPage
{
    public ScrollList houseContent = null!, assetsHouses = null!;
    public ScrollList carsForSaleContent = null!, assetsCars = null!;
    public Button housesButton = null!;
    public HousesScript houses = null!;

    public void HousesDrawn()
    {
        foreach (var h in houses.houses) Written(h);
    }

    public void HousesOpen(bool open) => housesButton.Interactable = open;

    public void Bought(House house)
    {
        // Only the move depends on a row; both panels close either way.
        RowOf(house)?.row.SetParent(assetsHouses);
        mortgagePanel.Hide();
        houseDetailsPanel.Hide();
    }

    public void Bought(Car car)
    {
        if (RowOf(car) is not { } row) return;
        row.row.SetParent(assetsCars);
        // Filtered may have hidden the row while the car was for sale, and changing its parent
        // alone would not show it again.
        row.row.SetActive(true);
        OwnedLabels(row, car);
    }

    public void Restored(Car car, bool owned)
    {
        if (RowOf(car) is not { } row) return;
        row.image.Tint = Paint(car);
        if (owned) OwnedLabels(row, car);
    }

    public void Removed(House house)
    {
        // Remove hands back the row it takes out, so a repeated call finds none and destroys
        // nothing twice.
        if (houseRows.Remove(house, out var row)) row.row.Destroy();
    }

    public void Removed(Car car)
    {
        if (carRows.Remove(car, out var row)) row.row.Destroy();
    }

    public void Filtered(Car car)
    {
        // Recorded even when the car has no row to switch.
        lastFiltered = car;
        RowOf(car)?.row.SetActive(car.shown);
    }
}
