namespace Quillmere.Possessions;

/// <summary>Houses on the market and owned, with their mortgages.</summary>
public sealed class HousesScript
{
    public long monthlyMortgage;

    public void Age() { }

    public void CaptureTo(Persistence.SaveDataScript s) => s.monthlyMortgage = monthlyMortgage;

    public void RestoreFrom(Persistence.SaveDataScript s) => monthlyMortgage = s.monthlyMortgage;
}

/// <summary>Cars on the market and owned, with their finance.</summary>
public sealed class CarsScript
{
    public void Age() { }
}
