namespace Quillmere.Possessions;

/// <summary>Houses on the market and owned, with their mortgages.</summary>
public sealed class HousesScript
{
    public long monthlyMortgage;
    /// <summary>The house the house screens (and a house event) are about.</summary>
    public HouseScript? currentHouse;

    public void Age() { }

    public void CaptureTo(Persistence.SaveDataScript s) => s.monthlyMortgage = monthlyMortgage;

    public void RestoreFrom(Persistence.SaveDataScript s) => monthlyMortgage = s.monthlyMortgage;
}

/// <summary>Cars on the market and owned, with their finance.</summary>
public sealed class CarsScript
{
    /// <summary>The car last selected in a car list.</summary>
    public CarScript? currentCar;

    public void Age() { }
}

/// <summary>The player's businesses.</summary>
public sealed class BusinessesScript
{
    public void Age() { }
}
