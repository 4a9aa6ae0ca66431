using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The "Me" page: who the player is, money, skills and the week's hours.</summary>
    private static Panel BuildStatsPage(Widget root, GameManager manager, PlayerScript player)
    {
        var page = Page(root, "statsPage");
        var list = page.Add(new ScrollList("statsList", new Rect(0, 0, Layout.CanvasWidth, ContentHeight)) { Spacing = 12, Padding = 12 });

        var about = UiFactory.Card(list, "aboutCard", new Rect(0, 0, 516, 236));
        var portrait = UiFactory.Portrait(about, "playerPortrait", new Rect(18, 20, 140, 140));
        (player.hairBackImage, player.earsImage, player.faceImage, player.eyelinerImage, player.eyesImage,
            player.noseImage, player.mouthImage, player.eyebrowsImage, player.hairImage) =
            (portrait[0], portrait[1], portrait[2], portrait[3], portrait[4], portrait[5], portrait[6], portrait[7], portrait[8]);
        float y = 14;
        Label Line(string name, float size = 17, bool bold = false)
        {
            var l = UiFactory.Text(about, name, new Rect(176, y, 324, 26), "", size, bold);
            y += bold ? 34 : 28;
            return l;
        }
        manager.nameText = Line("nameText", 22, bold: true);
        manager.ageText = Line("ageText");
        manager.genderText = Line("genderText");
        manager.heightText = Line("heightText");
        manager.hairText = Line("hairText");
        manager.eyesText = Line("eyesText");
        // Nothing writes the nationality line yet; last, it leaves no gap.
        manager.nationalityText = Line("nationalityText");

        var money = UiFactory.Card(list, "moneyCard", new Rect(0, 0, 516, 132));
        UiFactory.Heading(money, "moneyTitle", new Rect(18, 10, 480, 30), "Money");
        manager.bankBalance = money.Add(new Label("bankBalance", new Rect(18, 44, 480, 26)) { Rich = true, FontSize = 18 });
        UiFactory.Text(money, "yearlySalaryCaption", new Rect(18, 72, 220, 24), "Yearly salary", 16, colour: Theme.MutedText);
        manager.yearlySalary = UiFactory.Text(money, "yearlySalary", new Rect(238, 72, 260, 24), "0.00", 16, bold: true, align: TextAlign.Right);
        UiFactory.Text(money, "monthlyOutgoingsCaption", new Rect(18, 98, 220, 24), "Monthly outgoings", 16, colour: Theme.MutedText);
        manager.monthlyOutgoings = UiFactory.Text(money, "monthlyOutgoings", new Rect(238, 98, 260, 24), "", 16, bold: true, align: TextAlign.Right);

        var week = UiFactory.Card(list, "weekCard", new Rect(0, 0, 516, 190));
        UiFactory.Heading(week, "weekTitle", new Rect(18, 10, 480, 30), "Your week");
        player.sleepHoursSlider = week.Add(new Slider("sleepHoursSlider", new Rect(18, 48, 480, 34))
        {
            WholeNumbers = true,
            Interactable = true,
            Fill = Theme.Secondary,
        });
        player.sleepHoursSlider.MinValue = MinSleep;
        player.sleepHoursSlider.MaxValue = StartingSleepMaximum;
        player.sleepinggHoursText = UiFactory.Text(week, "sleepinggHoursText", new Rect(18, 90, 480, 26), "", 17);
        player.workingHoursText = UiFactory.Text(week, "workingHoursText", new Rect(18, 118, 480, 26), "", 17);
        player.freeHoursText = UiFactory.Text(week, "freeHoursText", new Rect(18, 146, 480, 26), "", 17);

        var skills = UiFactory.Card(list, "skillsCard", new Rect(0, 0, 516, 56 + 11 * 42));
        UiFactory.Heading(skills, "skillsTitle", new Rect(18, 10, 480, 30), "Skills");
        float sy = 48;
        Slider Skill(string name)
        {
            var s = UiFactory.Bar(skills, name, new Rect(18, sy, 480, 38), statBar: false);
            sy += 42;
            return s;
        }
        manager.actingSlider = Skill("actingSlider");
        manager.singingSlider = Skill("singingSlider");
        manager.cookingSlider = Skill("cookingSlider");
        manager.drivingSlider = Skill("drivingSlider");
        manager.paintingSlider = Skill("paintingSlider");
        manager.runningSlider = Skill("runningSlider");
        manager.fightingSlider = Skill("fightingSlider");
        manager.strengthSlider = Skill("strengthSlider");
        manager.charismaSlider = Skill("charismaSlider");
        manager.comedySlider = Skill("comedySlider");
        manager.dancingSlider = Skill("dancingSlider");
        return page;
    }

    /// <summary>The sleep slider's range: a short night at least, and room to walk up to 16.</summary>
    public const int MinSleep = 3;
    public const int StartingSleepMaximum = 12;
}
