namespace Quillmere.Possessions;

/// <summary>
/// Sums of money that cannot wrap: a balance or a payment at the top of the range stops there
/// instead of turning into a debt (a saved life may hold any numbers at all).
/// </summary>
public static class Money
{
    public static long Add(long a, long b) => Clamp((Int128)a + b);

    public static long Times(long a, long b) => Clamp((Int128)a * b);

    /// <summary>A real amount as a whole one, truncated; beyond the range it stops at the end.</summary>
    public static long Truncate(double amount) =>
        double.IsNaN(amount) ? 0 : amount >= long.MaxValue ? long.MaxValue : amount <= long.MinValue ? long.MinValue : (long)amount;

    public static long Round(double amount) => Truncate(Math.Round(amount));

    private static long Clamp(Int128 v) => v > long.MaxValue ? long.MaxValue : v < long.MinValue ? long.MinValue : (long)v;
}

/// <summary>
/// A mortgage and a car loan follow one rule: a deposit from 5% to 95% of the value, and a
/// monthly payment of what is left over the term, taken twelve at a time at each yearly step.
/// </summary>
public static class Finance
{
    public static float MinDeposit(long value) => (float)Math.Round(value * 0.05);

    public static float MaxDeposit(long value) => (float)Math.Round(value * 0.95);

    /// <summary>(value - deposit) / term / 12 in single precision, rounded to a whole unit.</summary>
    public static long Monthly(long value, float deposit, float term) =>
        term <= 0 ? 0 : Money.Round(MathF.Round(((float)value - deposit) / term / 12f));

    /// <summary>What the remaining years of payments come to.</summary>
    public static long Owed(int years, long monthly) => Money.Times(Money.Times(years, monthly), 12);
}
