/*
 * Checks how a year's gross pay is split into national insurance and income tax bands, and what is
 * left after both. MidYear works on whole numbers for payouts during the year, while Settle uses
 * real numbers at the birthday, so the two can differ where the tax-free amount tapers above
 * 100000. Net then takes the two charges from the gross and drops the fraction.
 */
using Quillmere.Core;

namespace Quillmere.Tests.Core;

public class IncomeTaxTests
{
    // gross, ni12, ni2, taxFree, tax20, tax40, tax45 for the payout during the year
    public static TheoryData<long, double, double, double, double, double, double> MidYearBands => new()
    {
        { 0, 0, 0, 0, 0, 0, 0 },
        { 8631, 0, 0, 8631, 0, 0, 0 },
        { 8632, 0, 0, 8632, 0, 0, 0 },
        { 12500, 3868, 0, 12500, 0, 0, 0 },
        { 12501, 3869, 0, 12500, 1, 0, 0 },
        { 30000, 21368, 0, 12500, 17500, 0, 0 },
        { 49999, 41367, 0, 12500, 37499, 0, 0 },
        { 50000, 41368, 0, 12500, 37500, 0, 0 },
        { 75000, 41368, 25000, 12500, 37500, 25000, 0 },
        { 100000, 41368, 50000, 12500, 37500, 50000, 0 },
        { 110000, 41368, 60000, 7500, 42500, 60000, 0 },
        { 110001, 41368, 60001, 7500, 42500, 60001, 0 },
        { 122999, 41368, 72999, 1001, 48999, 72999, 0 },
        { 123000, 41368, 73000, 0, 50000, 73000, 0 },
        { 150000, 41368, 100000, 0, 50000, 100000, 0 },
        { 150001, 41368, 100001, 0, 50000, 100000, 1 },
        { 400000, 41368, 350000, 0, 50000, 100000, 250000 },
    };

    /// <summary>
    /// In the 110000 row the 10000 above 100000 is halved, so 5000 comes off 12500 and leaves 7500
    /// tax free; the rest of the first 50000, 42500, goes to tax20. At 123000 the tax-free amount
    /// drops straight to 0.
    /// </summary>
    [Theory, MemberData(nameof(MidYearBands))]
    public void Payout_bands_follow_the_whole_number_thresholds(long e, double ni12, double ni2, double taxFree, double tax20, double tax40, double tax45) =>
        Assert.Equal(new TaxBands(ni12, ni2, taxFree, tax20, tax40, tax45), IncomeTax.MidYear(e));

    [Theory]
    [InlineData(8631), InlineData(8632), InlineData(12500), InlineData(12501), InlineData(49999), InlineData(50000),
     InlineData(100000), InlineData(110000), InlineData(122999), InlineData(123000), InlineData(150000), InlineData(150001)]
    public void Settlement_agrees_with_the_payout_on_whole_numbers_outside_the_taper(long t)
    {
        var settled = IncomeTax.Settle(t);
        var paid = IncomeTax.MidYear(t);
        // Odd amounts inside the taper are skipped, because halving them gives the two methods
        // different results. Of the rows above, this leaves out only 122999.
        if (t % 2 == 0 || t <= 100000 || t >= 123000) Assert.Equal(paid, settled);
    }

    [Fact]
    public void Taper_halves_in_real_numbers_at_settlement_and_whole_numbers_during_the_year()
    {
        // The excess of 10001 halves to 5000.5 here but to 5000 in whole numbers, hence 7499.5
        // against 7500.
        Assert.Equal(7499.5, IncomeTax.Settle(110001).taxFree);
        Assert.Equal(42500.5, IncomeTax.Settle(110001).tax20);
        Assert.Equal(7500, IncomeTax.MidYear(110001).taxFree);
        Assert.Equal(1000.5, IncomeTax.Settle(122999).taxFree);
        Assert.Equal(7500, IncomeTax.Settle(110000).taxFree);
        Assert.Equal(0, IncomeTax.Settle(123000).taxFree);
    }

    [Theory]
    [InlineData(8632, 8632)]        // no national insurance up to 8632
    [InlineData(12500, 12035)]      // 12500 - 3868 x 0.12 (single precision), no income tax
    [InlineData(12501, 12036)]
    [InlineData(50000, 37535)]
    [InlineData(110000, 71335)]
    public void Net_is_gross_less_both_charges_truncated(long gross, long net) =>
        Assert.Equal(net, IncomeTax.Settle(gross).Net(gross));

    [Fact]
    public void Rates_are_single_precision_constants()
    {
        var bands = new TaxBands(1, 1, 0, 1, 1, 1);
        // These are the single-precision rates widened to double. Writing 0.12 as a double would
        // give a slightly different sum.
        Assert.Equal(0.11999999731779099 + 0.019999999552965164, bands.ni);
        Assert.Equal(0.20000000298023224 + 0.4000000059604645 + 0.44999998807907104, bands.tax);
    }
}
