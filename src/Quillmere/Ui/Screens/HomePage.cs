using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Ui;

/// <summary>
/// The home of the game screen: the tabs and the age-up button, the "Me" page's lines, money and
/// skills, the confirmation box and the popups. The game keeps the life; this page shows it.
/// </summary>
public sealed class HomePage : IHomeView
{
    public GameManager manager = null!;
    public PlayerScript player = null!;

    public Slider singingSlider = null!, actingSlider = null!, runningSlider = null!, strengthSlider = null!,
        fightingSlider = null!, cookingSlider = null!, paintingSlider = null!, drivingSlider = null!,
        comedySlider = null!, charismaSlider = null!, dancingSlider = null!;
    public Label bankBalance = null!;
    public Label yearlySalary = null!;
    public Label monthlyOutgoings = null!;
    public Label nameText = null!, ageText = null!, genderText = null!, heightText = null!,
        nationalityText = null!, hairText = null!, eyesText = null!;
    public Button eventsLogButton = null!, workButton = null!, relationshipsButton = null!, activitiesButton = null!,
        playerButton = null!, settingsButton = null!, nextYearButton = null!;
    public Panel confirmationBox = null!;
    public Button confirmationConfirmButton = null!, confirmationCancelButton = null!;
    public Label confirmationText = null!;
    /// <summary>The layer of the popups, over everything; the overlays push the game's messages there.</summary>
    public Widget popupContent = null!;
    public OverlayStack overlays = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    // What each stats label was last built from; the panel is refreshed every frame.
    private LabelText<long> bankShown, outgoingsShown;
    private readonly LabelText<(string prefix, int value)>[] skillsShown = new LabelText<(string, int)>[11];
    private LabelText<string?> genderShown, hairShown, eyesShown;
    private LabelText<(string? firstName, string? lastName)> nameShown;
    private LabelText<int> ageShown, heightShown;

    /// <summary>Every frame: the stats panel.</summary>
    public void Refresh()
    {
        bankShown.Show(bankBalance, player.bankBalance, static v => "Bank Balance: " + v.ToString("N2", Numbers));
        outgoingsShown.Show(monthlyOutgoings, player.monthlyOutgoingsTotal, static v => v.ToString("N2", Numbers));

        Skill(actingSlider, ref skillsShown[0], player.acting, "Acting: ");
        Skill(singingSlider, ref skillsShown[1], player.singing, "Singing: ");
        Skill(cookingSlider, ref skillsShown[2], player.cooking, "Cooking: ");
        Skill(drivingSlider, ref skillsShown[3], player.driving, "Driving: ");
        Skill(paintingSlider, ref skillsShown[4], player.art, "Painting: ");
        Skill(runningSlider, ref skillsShown[5], player.running, "Running: ");
        Skill(fightingSlider, ref skillsShown[6], player.fighting, "Fighting: ");
        Skill(strengthSlider, ref skillsShown[7], player.strength, "Strength: ");
        Skill(charismaSlider, ref skillsShown[8], player.charisma, "Charisma: ");
        Skill(comedySlider, ref skillsShown[9], player.comedy, "Comedy: ");
        Skill(dancingSlider, ref skillsShown[10], player.dancing, "Dancing: ");

        genderShown.Show(genderText, player.gender, static g => "Gender: " + g);
        hairShown.Show(hairText, player.hairColour?.hair ?? "", static h => "Hair: " + h);
        eyesShown.Show(eyesText, player.eyes, static e => "Eyes: " + e);
        nameShown.Show(nameText, (player.firstName, player.lastName), static n => n.firstName + " " + n.lastName);
        ageShown.Show(ageText, player.age, static a => "Age: " + a.ToString(Numbers) + " Years Old");
        if (player.height <= GameManager.TallestShownHeight) heightShown.Show(heightText, player.height, static h => GameManager.HeightText(h)!);
    }

    private static void Skill(Slider slider, ref LabelText<(string prefix, int value)> shown, int value, string prefix)
    {
        slider.Value = value;
        if (slider.Label is { } label) shown.Show(label, (prefix, value), static s => s.prefix + s.value.ToString(Numbers) + "%");
    }

    public void LifeEnded()
    {
        workButton.Interactable = false;
        relationshipsButton.Interactable = false;
        activitiesButton.Interactable = false;
        playerButton.Interactable = false;
        nextYearButton.Interactable = false;
        // The tabs just switched off close with every page opened from them, at once, so none
        // of their buttons can act for a life that is over; the log then offers a new life.
        eventsLogButton.GetComponent<NavigationScript>()?.OpenAtOnce();
    }

    public void ConfirmationAsked()
    {
        confirmationText.Text = manager.confirmationQuestion;
        confirmationBox.Show();
        confirmationConfirmButton.OnClick.RemoveAllListeners();
        confirmationConfirmButton.OnClick.AddListener(manager.confirmationAction);
        if (confirmationConfirmButton.GetComponent<NavigationScript>() is { } close)
            confirmationConfirmButton.OnClick.AddListener(close.CloseNotification);
    }

    public void SalaryChanged() => yearlySalary.Text = manager.yearlySalaryTotal.ToString("N2", Numbers);

    /// <summary>The name of the message popups this page makes, its OK button's name with "Close".</summary>
    public const string PopupName = "notification";

    public void Notify(string message)
    {
        var popup = UiFactory.MessagePopup(PopupName, out var text);
        text.Text = message;
        overlays.Push(popup);
    }
}

public static class ConfirmationButtons
{
    /// <summary>The page that shows the game's home.</summary>
    public static HomePage Home(this GameManager manager) => (HomePage)manager.home;

    /// <summary>A button with a <see cref="Confirmation"/> was pressed: the game asks its question.</summary>
    public static void Confirmation(this GameManager manager, Button clicked)
    {
        if (clicked.GetComponent<Confirmation>() is not { } record) return;
        manager.Confirm(record.confirmationText, record.confirmationEvent.Invoke);
    }
}
