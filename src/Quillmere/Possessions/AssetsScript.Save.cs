/*
 * Copies the owned items into parallel save arrays, one index per item, and rebuilds them from
 * there. Restoring appends to the list, so items already in it would stay ahead of the restored
 * ones.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Possessions;

public sealed partial class AssetsScript
{
    public void CaptureTo(SaveDataScript s)
    {
        int n = assets.Count;
        s.assetsCount = n;
        s.carsAssettsCount = carsAssetts.Count;
        s.housesAssettsCount = housesAssetts.Count;
        Fit(ref s.assetItem, n); Fit(ref s.assetPrice, n); Fit(ref s.assetValue, n);
        Fit(ref s.assetCondition, n); Fit(ref s.assetType, n); Fit(ref s.assetPurchased, n);
        for (int i = 0; i < n; i++)
        {
            var a = assets[i];
            (s.assetItem[i], s.assetPrice[i], s.assetValue[i]) = (a.item, a.price, a.value);
            (s.assetCondition[i], s.assetType[i], s.assetPurchased[i]) = (a.condition, a.type, a.purchased);
        }
    }

    public void RestoreFrom(SaveDataScript s)
    {
        for (int i = 0; i < s.assetsCount; i++)
        {
            // The copy supplies what the save arrays do not hold, such as purchaseText and the
            // assets reference that Selected calls through, so blank must be filled in before this
            // runs.
            var a = blank.Copy();
            assets.Add(a);
            (a.item, a.price, a.value) = (s.assetItem[i] ?? "", s.assetPrice[i], s.assetValue[i]);
            (a.condition, a.type, a.purchased) = (s.assetCondition[i], s.assetType[i] ?? "", s.assetPurchased[i]);
            page.Added(a, s.assetType[i] == Technology);
        }
    }
}
