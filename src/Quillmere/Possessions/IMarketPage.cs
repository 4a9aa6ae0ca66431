namespace Quillmere.Possessions;

/// <summary>
/// What shows the house and car markets and the owned lists. The rules keep the entries and say
/// what changed; the page makes, moves and drops their rows.
/// </summary>
public interface IMarketPage
{
    /// <summary>A house entry's row, in the market or among the owned houses.</summary>
    void Added(House house, bool market);

    /// <summary>A house entry's name and line were set: its row shows them.</summary>
    void Written(House house);

    /// <summary>A car entry's row, in the market or among the owned cars, in the car's paint.</summary>
    void Added(Car car, bool owned);

    /// <summary>The market's houses were drawn: their rows show them.</summary>
    void HousesDrawn();

    /// <summary>Whether the houses' market may be opened changed, or may have.</summary>
    void HousesOpen(bool open);

    /// <summary>A house or car was bought and joins the owned list.</summary>
    void Bought(House house);

    void Bought(Car car);

    /// <summary>An entry leaves its list: sold, or the market renewed.</summary>
    void Removed(House house);

    void Removed(Car car);

    /// <summary>A saved car's entry was rebuilt: its paint, and an owned car's labels.</summary>
    void Restored(Car car, bool owned);

    /// <summary>The current house's details, for sale.</summary>
    void ForSaleShown();

    /// <summary>The current house's options, owned.</summary>
    void OwnedShown();

    /// <summary>The mortgage panel opens on the current house, the deposit at its least.</summary>
    void MortgageOpened();

    /// <summary>The deposit's bounds follow the current house's value.</summary>
    void MortgageBounds();

    /// <summary>The mortgage was worked out again.</summary>
    void MortgageChecked();

    /// <summary>Something was done with an owned house: its options close.</summary>
    void OptionsDone();

    /// <summary>The current car's details, for sale.</summary>
    void CarForSaleShown();

    /// <summary>The current car's options, owned.</summary>
    void CarOwnedShown();

    /// <summary>The current car was bought: its details and finance close.</summary>
    void CarBoughtShown();

    /// <summary>The finance panel opens on the current car, the deposit at its least.</summary>
    void FinanceOpened();

    /// <summary>The deposit's bounds follow the current car's value.</summary>
    void FinanceBounds();

    /// <summary>The finance was worked out again.</summary>
    void FinanceChecked();

    /// <summary>An owned car was repaired.</summary>
    void Repaired(Car car);

    /// <summary>Something was done with an owned car: its options close.</summary>
    void CarOptionsDone();

    /// <summary>The filter decided whether a market car shows.</summary>
    void Filtered(Car car);
}
