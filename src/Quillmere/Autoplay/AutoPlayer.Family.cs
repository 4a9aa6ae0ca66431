using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// After a death: carries the life on as one of the living children, through the log's
    /// "Carry on as" buttons and the box that asks; false when there is no child to carry it on.
    /// </summary>
    public bool CarryOn()
    {
        if (!Screen.Player.dead) return false;
        AnswerOpenPanels();
        Screen.Home.eventsLogButton.Click();
        Settle();
        var offered = Screen.Root.Descendants().OfType<Button>().Where(b => b.Name == LogPage.CarryOnButton).Where(b => b.ActiveInHierarchy && b.Interactable).ToList();
        if (offered.Count == 0) return false;
        var before = Screen;
        offered[choices.Range(0, offered.Count - 1)].Click();
        if (Screen.Home.confirmationBox.Shown) Screen.Home.confirmationConfirmButton.Click();
        // The new life's screen is made between frames.
        Frame();
        Settle();
        return !ReferenceEquals(before, Screen) && !Screen.Player.dead;
    }
}
