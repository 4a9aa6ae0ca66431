namespace Quillmere.Core;

/// <summary>
/// Draws the game makes for itself, never on the life's dice: which toy, which line. Each is
/// seeded from who the player is and what the draw is for, so a seeded life reads the same every
/// time, a restored one carries on as it would have, and the life's own draws never move.
/// </summary>
public static class OwnDice
{
    /// <summary>Dice for one purpose of this life; <paramref name="n"/> tells apart draws of the same purpose.</summary>
    public static IRandomSource For(PlayerScript player, string purpose, int n = 0)
    {
        // FNV-1a: string.GetHashCode differs from run to run, and these must not.
        uint h = 2166136261;
        void Add(string s)
        {
            foreach (char c in s) h = (h ^ c) * 16777619;
            h = (h ^ 0xFF) * 16777619;
        }
        Add(player.firstName);
        Add(player.lastName);
        Add(player.birthDay + "/" + player.birthMonth + "/" + player.birthYear + "/" + player.baseAppearance);
        Add(purpose);
        Add(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new SeededRandom((int)h);
    }

    /// <summary>The list's entries in an order of this life's own, each once.</summary>
    public static int[] Order(IRandomSource dice, int count)
    {
        var order = new int[count];
        for (int i = 0; i < count; i++) order[i] = i;
        for (int i = count - 1; i > 0; i--)
        {
            int j = dice.Range(0, i);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }
}
