namespace Quillmere.Possessions;

/// <summary>The player's businesses.</summary>
public sealed class BusinessesScript
{
    public void Age() { }
}
