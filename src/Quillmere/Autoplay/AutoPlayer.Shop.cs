using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// Dice for the shop, apart from the other choices so lives played without them stay as they
    /// were; none means nothing is bought but the phone for social media.
    /// </summary>
    public IRandomSource? ShopChoices { get; init; }

    /// <summary>Now and then the equipment an activity asks for, when the balance covers it three times over.</summary>
    private void Shop()
    {
        if (ShopChoices is not { } dice || Screen.Player.dead || Screen.Player.age < 10 || !Screen.Home.playerButton.Interactable) return;
        if (dice.Range(1, 4) != 1) return;
        var assets = Screen.Assets;
        var wanted = Screen.Activities.activity
            .Where(e => e.requirement && !assets.assets.Exists(a => a.item == e.requiredItem))
            .Select(e => assets.items.Find(i => i.item == e.requiredItem))
            .Where(i => i is not null && i.price * 3L <= Screen.Player.bankBalance)
            .Distinct()
            .ToList();
        if (wanted.Count == 0) return;
        Buy(wanted[dice.Range(0, wanted.Count - 1)]);
    }
}
