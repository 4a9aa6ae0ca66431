using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>A business's row in the businesses list: its name and value; a press opens its page.</summary>
public sealed class BusinessEntry : Component
{
    public Business business = null!;
    public Label businessNameText = null!;
    public Label valueText = null!;

    public void WriteLabels()
    {
        businessNameText.Text = business.businessName;
        valueText.Text = BusinessesScript.ValueLine(business.value);
    }
}

/// <summary>A product's row in the products list: its name and how far it has come; a press opens it.</summary>
public sealed class ProductEntry : Component
{
    public BusinessProduct product = null!;
    public Label productNameText = null!;
    public Label productStatusText = null!;

    public void WriteLabels()
    {
        productNameText.Text = product.productName;
        productStatusText.Text = BusinessesScript.StatusOf(product);
    }
}
