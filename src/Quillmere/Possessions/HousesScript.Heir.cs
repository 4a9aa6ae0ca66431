namespace Quillmere.Possessions;

public sealed partial class HousesScript
{
    /// <summary>
    /// A life carried on: the houses that passed to the heir, their mortgages paid off by the
    /// estate, and the year's market as it stood (a death does not change what is for sale).
    /// </summary>
    public void Inherit(IEnumerable<House> owned, IEnumerable<House> market)
    {
        foreach (var from in market) Copy(from, market: true);
        foreach (var from in owned)
        {
            var h = Copy(from, market: false);
            (h.purchased, h.mortgage, h.mortgageDuration, h.mortgagePayments) = (true, false, 0, 0);
            page.Written(h);
        }
        monthlyMortgage = 0;
        page.HousesOpen(player.age > 17);
    }

    private House Copy(House from, bool market)
    {
        var h = NewHouse(market);
        (market ? houses : Owned).Add(h);
        (h.purchased, h.mortgage, h.mortgageDuration, h.mortgagePayments) = (from.purchased, from.mortgage, from.mortgageDuration, from.mortgagePayments);
        (h.price, h.value, h.type, h.bedrooms, h.bathrooms) = (from.price, from.value, from.type, from.bedrooms, from.bathrooms);
        (h.garden, h.garageCars, h.drivewayCars, h.condition) = (from.garden, from.garageCars, from.drivewayCars, from.condition);
        page.Written(h);
        return h;
    }
}
