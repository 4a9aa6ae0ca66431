using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>Every frame: panel states, the save, the advert timer and the stats panel.</summary>
    public void Refresh(float seconds)
    {
        for (int i = 0; i < panels.Length && i < panelsOpen.Length; i++) panelsOpen[i] = panels[i].Shown;

        saveScript.SaveData(this);
        saveWarning?.Refresh();

        time += seconds;
        if (time >= AdvertInterval) advertisementReady = true;

        bankBalance.Text = "Bank Balance: " + player.bankBalance.ToString("N2", Numbers);
        monthlyOutgoings.Text = player.monthlyOutgoingsTotal.ToString("N2", Numbers);

        Skill(actingSlider, player.acting, "Acting: ");
        Skill(singingSlider, player.singing, "Singing: ");
        Skill(cookingSlider, player.cooking, "Cooking: ");
        Skill(drivingSlider, player.driving, "Driving: ");
        Skill(paintingSlider, player.art, "Painting: ");
        Skill(runningSlider, player.running, "Running: ");
        Skill(fightingSlider, player.fighting, "Fighting: ");
        Skill(strengthSlider, player.strength, "Stregnth: ");
        Skill(charismaSlider, player.charisma, "Charisma: ");
        Skill(comedySlider, player.comedy, "Comedy: ");
        Skill(dancingSlider, player.dancing, "Dancing: ");

        genderText.Text = "Gender: " + player.gender;
        hairText.Text = "Hair: " + (player.hairColour?.hair ?? "");
        eyesText.Text = "Eyes: " + player.eyes;
        nameText.Text = player.firstName + " " + player.lastName;
        ageText.Text = "Age: " + player.age.ToString(Numbers) + " Years Old";
        if (HeightText(player.height) is { } height) heightText.Text = height;
    }

    private static void Skill(Slider slider, int value, string prefix)
    {
        slider.Value = value;
        if (slider.Label is { } label) label.Text = prefix + value.ToString(Numbers) + "%";
    }

    /// <summary>Feet and inches as the stats panel writes them; none above 107 inches.</summary>
    public static string? HeightText(int inches)
    {
        if (inches > 107) return null;
        int feet = inches / 12;
        return "Height: " + feet.ToString(Numbers) + "." + (inches - 12 * feet).ToString(Numbers) + " Feet";
    }
}
