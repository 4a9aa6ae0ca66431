using Quillmere.Ui;

namespace Quillmere.Possessions;

/// <summary>A house on the market or owned; life events read its rooms, type and condition.</summary>
public sealed class HouseScript : Component
{
    public int bedrooms;
    public string type = "";
    public int condition;
}

/// <summary>A car on the market or owned.</summary>
public sealed class CarScript : Component
{
}
