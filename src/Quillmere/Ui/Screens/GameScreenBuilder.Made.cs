namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// One of each popup and row the screen makes only when it is wanted (a message, a baby's
    /// name, a business, a product, an account, a car or house on the market), never shown: what
    /// their buttons are called.
    /// </summary>
    public static IEnumerable<Widget> MadeOnDemand() =>
    [
        UiFactory.MessagePopup(HomePage.PopupName, out _),
        UiFactory.MessagePopup(JobsPage.PopupName, out _),
        UiFactory.MessagePopup(PeoplePage.PopupName, out _),
        MakeNamingPanel(),
        EntryRow("business"),
        EntryRow("product"),
        EntryRow("socialAccount"),
        new Button(MarketsPage.CarRowButton),
        new Button(MarketsPage.HouseRowButton),
        new Button(LogPage.CarryOnButton),
        new Button(FamilyStoryButton),
    ];
}
