namespace Quillmere.Possessions;

/// <summary>What shows the businesses: the rules say what changed and the page writes it.</summary>
public interface IBusinessesPage
{
    /// <summary>A business was founded or restored: its row joins the end of the list.</summary>
    void BusinessAdded(Business business);

    /// <summary>A business was sold: its row goes.</summary>
    void BusinessRemoved(Business business);

    /// <summary>A business's value changed: its row's value line follows.</summary>
    void ValueChanged(Business business);

    /// <summary>A product was started or restored: its row joins the end of the list.</summary>
    void ProductAdded(BusinessProduct product);

    /// <summary>A product went with its business: its row goes.</summary>
    void ProductRemoved(BusinessProduct product);

    /// <summary>Only the products of this business show in the list.</summary>
    void ProductsShown(Business business);

    /// <summary>A product's production moved on or ended: its row's status follows.</summary>
    void StatusChanged(BusinessProduct product);

    /// <summary>The player's age changed, or a life was loaded: the businesses open to adults.</summary>
    void AgeChanged();

    /// <summary>A business was picked: its name heads its page.</summary>
    void BusinessSelected();

    /// <summary>The figures of the business on screen changed.</summary>
    void StatsChanged();

    /// <summary>The money and staff fields or their buttons changed.</summary>
    void AmountsChanged();

    /// <summary>The page of the business on screen comes in.</summary>
    void BusinessOpened();

    /// <summary>The business on screen was sold: back to the list.</summary>
    void BusinessClosed();

    /// <summary>The business on screen names its products in its category's words.</summary>
    void CategoryShown();

    /// <summary>The kinds of product of the business on screen are offered, the first chosen.</summary>
    void KindsShown();

    /// <summary>The new product's fields, production time or start button changed.</summary>
    void NewProductChanged();

    void NewProductOpened();

    void NewProductClosed();

    /// <summary>The product picked opens, by its state.</summary>
    void ProductOpened();

    void ProductClosed();

    /// <summary>The advertising buttons of the product on screen changed.</summary>
    void AdvertisingChanged();
}
