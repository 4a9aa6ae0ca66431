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

    public CarScript NewCar(CarScript model, bool owned)
    {
        var car = Widget.Instantiate(model.Owner, owned ? assetsCars : carsForSaleContent).GetComponent<CarScript>()!;
        car.Tint();
        return car;
    }

    public void HousesDrawn()
    {
        foreach (var h in houses.houses) Written(h);
    }

    public void HousesOpen(bool open) => housesButton.Interactable = open;

    public void Bought(HouseScript house)
    {
        RowOf(house)!.row.SetParent(assetsHouses);
        mortgagePanel.Hide();
        houseDetailsPanel.Hide();
    }

    public void Bought(CarScript car)
    {
        car.Owner.SetParent(assetsCars);
        car.Owner.SetActive(true);
        car.OwnedLabels();
    }

    public void Restored(CarScript car, bool owned)
    {
        car.Tint();
        if (owned) car.OwnedLabels();
    }

    public void Removed(HouseScript house)
    {
        if (houseRows.Remove(house, out var row)) row.row.Destroy();
    }

    public void Removed(CarScript car) => car.Owner.Destroy();

    public void Filtered(CarScript car) => car.Owner.SetActive(car.shown);
}
