namespace Quillmere.Possessions;

/// <summary>What shows the businesses: the rules say what changed and the page writes it.</summary>
public interface IBusinessesPage
{
    /// <summary>A business was founded or restored: its row joins the end of the list.</summary>
    void BusinessAdded(BusinessScript business);

    /// <summary>A business was sold: its row goes.</summary>
    void BusinessRemoved(BusinessScript business);

    /// <summary>A business's value changed: its row's value line follows.</summary>
    void ValueChanged(BusinessScript business);

    /// <summary>A product was started or restored: its row joins the end of the list.</summary>
    void ProductAdded(BusinessProduct product);

    /// <summary>A product went with its business: its row goes.</summary>
    void ProductRemoved(BusinessProduct product);

    /// <summary>Only the products of this business show in the list.</summary>
    void ProductsShown(BusinessScript business);

    /// <summary>A product's production moved on or ended: its row's status follows.</summary>
    void StatusChanged(BusinessProduct product);

    /// <summary>The player's age changed, or a life was loaded: the businesses open to adults.</summary>
    void AgeChanged();
}
