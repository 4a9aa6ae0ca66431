namespace Quillmere.Possessions;

/// <summary>What shows the businesses: the rules say what changed and the page writes it.</summary>
public interface IBusinessesPage
{
    /// <summary>A business's value changed: its row's value line follows.</summary>
    void ValueChanged(BusinessScript business);

    /// <summary>A product's production moved on or ended: its row's status follows.</summary>
    void StatusChanged(BusinessProduct product);

    /// <summary>The player's age changed, or a life was loaded: the businesses open to adults.</summary>
    void AgeChanged();
}
