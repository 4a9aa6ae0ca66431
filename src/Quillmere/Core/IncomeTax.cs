namespace Quillmere.Core;

/// <summary>The bands of one tax computation on a year's gross income.</summary>
public readonly record struct TaxBands(double ni12, double ni2, double taxFree, double tax20, double tax40, double tax45)
{
    // The rates are single-precision constants, widened.
    public double ni => ni12 * 0.12f + ni2 * 0.02f;
    public double tax => tax20 * 0.2f + tax40 * 0.4f + tax45 * 0.45f;

    /// <summary>Gross less national insurance and income tax, truncated toward zero.</summary>
    public long Net(double gross) => (long)(gross - ni - tax);
}

/// <summary>
/// Income tax and national insurance. The yearly settlement works in real numbers; the payout
/// during the year uses whole-number thresholds and halves the taper in whole numbers.
/// </summary>
public static class IncomeTax
{
    public static TaxBands Settle(double t)
    {
        double ni12 = t < 8632 ? 0 : t < 50000 ? t - 8632 : 41368;
        double ni2 = t > 50000 ? t - 50000 : 0;
        double taxFree = t <= 12500 ? t : t <= 100000 ? 12500 : t < 123000 ? 12500 - (t - 100000) / 2 : 0;
        double tax20 = t <= 12500 ? 0 : t <= 50000 ? t - 12500 : 50000 - taxFree;
        double tax40 = t <= 50000 ? 0 : t <= 150000 ? t - 50000 : 100000;
        double tax45 = t > 150000 ? t - 150000 : 0;
        return new TaxBands(ni12, ni2, taxFree, tax20, tax40, tax45);
    }

    public static TaxBands MidYear(long e)
    {
        if (e <= 8631) return new(0, 0, e, 0, 0, 0);
        if (e <= 12500) return new(e - 8632, 0, e, 0, 0, 0);
        if (e <= 49999) return new(e - 8632, 0, 12500, e - 12500, 0, 0);
        if (e == 50000) return new(41368, 0, 12500, 37500, 0, 0);
        if (e <= 100000) return new(41368, e - 50000, 12500, 37500, e - 50000, 0);
        if (e <= 122999)
        {
            long taxFree = 12500 - (e - 100000) / 2;
            return new(41368, e - 50000, taxFree, 50000 - taxFree, e - 50000, 0);
        }
        if (e <= 150000) return new(41368, e - 50000, 0, 50000, e - 50000, 0);
        return new(41368, e - 50000, 0, 50000, 100000, e - 150000);
    }
}
