using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>The interaction buttons on the selected person's page, one per interaction, shown when it is offered.</summary>
public sealed class InteractionButtons
{
    public InteractionsScript interactions = null!;
    public Button conversation = null!, compliment = null!, insult = null!, spendTime = null!, flirt = null!, askOut = null!,
        startRelationship = null!, propose = null!, baby = null!, breakUp = null!, endFriendship = null!, date = null!,
        sex = null!, wedding = null!, becomeFriends = null!;

    /// <summary>The buttons in the order of <see cref="Interaction"/>.</summary>
    public Button[] All =>
    [
        conversation, compliment, insult, spendTime, flirt, askOut, startRelationship, propose, baby, breakUp,
        endFriendship, date, sex, wedding, becomeFriends,
    ];

    public void Show()
    {
        var all = All;
        for (int i = 0; i < all.Length; i++) all[i].SetActive(interactions.offered[i]);
    }
}
