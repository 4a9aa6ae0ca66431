using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The businesses' button on the "Me" page and the rows' lines the businesses' year changes.</summary>
public sealed class BusinessesPage : IBusinessesPage
{
    public BusinessesScript businesses = null!;
    public Button businessesButton = null!;

    public void ValueChanged(BusinessScript business) => business.valueText.Text = BusinessesScript.ValueLine(business.value);

    public void StatusChanged(BusinessProduct product) => product.productStatusText.Text = BusinessesScript.StatusOf(product);

    public void AgeChanged() => businessesButton.Interactable = businesses.player.age > BusinessesScript.AdultAge;
}
