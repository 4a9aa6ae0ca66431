using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>
/// The businesses' button on the "Me" page and the rows of the businesses and their products,
/// made here for each one the rules hold and written when the rules say what changed.
/// </summary>
public sealed class BusinessesPage : IBusinessesPage
{
    public BusinessesScript businesses = null!;
    public Button businessesButton = null!;
    public ScrollList businessesContent = null!;
    public ScrollList productsContent = null!;
    /// <summary>The rows each kind of entry is made as.</summary>
    public Func<BusinessScript, BusinessEntry> businessRow = null!;
    public Func<BusinessProduct, ProductEntry> productRow = null!;
    private readonly Dictionary<BusinessScript, BusinessEntry> businessEntries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BusinessProduct, ProductEntry> productEntries = new(ReferenceEqualityComparer.Instance);

    public BusinessEntry Entry(BusinessScript business) => businessEntries[business];

    public ProductEntry Entry(BusinessProduct product) => productEntries[product];

    public void BusinessAdded(BusinessScript business)
    {
        var entry = businessRow(business);
        entry.WriteLabels();
        businessesContent.Add(entry.Owner);
        businessEntries.Add(business, entry);
    }

    public void BusinessRemoved(BusinessScript business)
    {
        if (businessEntries.Remove(business, out var entry)) entry.Owner.Destroy();
    }

    public void ValueChanged(BusinessScript business) => Entry(business).valueText.Text = BusinessesScript.ValueLine(business.value);

    public void ProductAdded(BusinessProduct product)
    {
        var entry = productRow(product);
        entry.WriteLabels();
        productsContent.Add(entry.Owner);
        productEntries.Add(product, entry);
    }

    public void ProductRemoved(BusinessProduct product)
    {
        if (productEntries.Remove(product, out var entry)) entry.Owner.Destroy();
    }

    public void ProductsShown(BusinessScript business)
    {
        foreach (var p in businesses.products) Entry(p).Owner.SetActive(p.business == business);
    }

    public void StatusChanged(BusinessProduct product) => Entry(product).productStatusText.Text = BusinessesScript.StatusOf(product);

    public void AgeChanged() => businessesButton.Interactable = businesses.player.age > BusinessesScript.AdultAge;
}
