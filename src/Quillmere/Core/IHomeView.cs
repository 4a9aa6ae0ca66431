namespace Quillmere.Core;

/// <summary>What shows the home of the game screen: the bars, the "Me" page, the confirmation box and the popups.</summary>
public interface IHomeView
{
    /// <summary>The life is over: the tabs and the age-up button switch off.</summary>
    void LifeEnded();

    /// <summary>The game asks <see cref="GameManager.confirmationQuestion"/> before it runs <see cref="GameManager.confirmationAction"/>.</summary>
    void ConfirmationAsked();

    /// <summary>The yearly salary of the jobs held changed.</summary>
    void SalaryChanged();

    /// <summary>A one-off popup with a message.</summary>
    void Notify(string message);
}
