using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The "Me" page: who the player is, money, skills and the week's hours.</summary>
    private static Panel BuildStatsPage(Widget root, GameManager manager, PlayerPanel playerPanel)
    {
        var page = Page(root, "statsPage");
        var list = UiFactory.Body(page, "statsList");

        var about = UiFactory.Card(list, "aboutCard");
        var top = UiFactory.Row(about, "aboutTop", Theme.CardInsetX);
        top.AlignChildren = Align.Start;
        var portrait = UiFactory.Portrait(top, "playerPortrait", Theme.PortraitLarge);
        portrait[0].Parent!.Margin = new Insets(0, Theme.CardInsetY / 2, 0, 0);
        (playerPanel.hairBackImage, playerPanel.earsImage, playerPanel.faceImage, playerPanel.eyelinerImage, playerPanel.eyesImage,
            playerPanel.noseImage, playerPanel.mouthImage, playerPanel.eyebrowsImage, playerPanel.hairImage) =
            (portrait[0], portrait[1], portrait[2], portrait[3], portrait[4], portrait[5], portrait[6], portrait[7], portrait[8]);
        var lines = UiFactory.Column(top, "aboutLines", Theme.LineGap / 2);
        Label Line(string name, float size = Theme.LineText, bool bold = false) => UiFactory.Text(lines, name, "", size, bold);
        manager.Home().nameText = Line("nameText", Theme.TitleText, bold: true);
        manager.Home().ageText = Line("ageText");
        manager.Home().genderText = Line("genderText");
        manager.Home().heightText = Line("heightText");
        manager.Home().hairText = Line("hairText");
        manager.Home().eyesText = Line("eyesText");
        // Nothing writes the nationality line; hidden, its empty line leaves no gap under the others.
        manager.Home().nationalityText = Line("nationalityText");
        manager.Home().nationalityText.SetActive(false);

        var money = UiFactory.Card(list, "moneyCard");
        UiFactory.Heading(money, "moneyTitle", "Money");
        manager.Home().bankBalance = money.Add(new Label("bankBalance") { Rich = true, FontSize = Theme.BodyText });
        Label Amount(string name, string caption, string text)
        {
            var row = UiFactory.Row(money, name + "Row", Theme.ControlGap);
            UiFactory.Text(row, name + "Caption", caption, Theme.SmallText, colour: Theme.MutedText);
            var amount = UiFactory.Text(row, name, text, Theme.SmallText, bold: true, align: TextAlign.Right);
            amount.Width = Size.Content;
            return amount;
        }
        manager.Home().yearlySalary = Amount("yearlySalary", "Yearly salary", "0.00");
        manager.Home().monthlyOutgoings = Amount("monthlyOutgoings", "Monthly outgoings", "");

        var week = UiFactory.Card(list, "weekCard");
        UiFactory.Heading(week, "weekTitle", "Your week");
        playerPanel.sleepHoursSlider = week.Add(new Slider("sleepHoursSlider")
        {
            WholeNumbers = true,
            Interactable = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight + 4),
            Margin = new Insets(0, Theme.LineGap, 0, Theme.LineGap),
        });
        playerPanel.sleepHoursSlider.MinValue = PlayerScript.MinSleep;
        playerPanel.sleepHoursSlider.MaxValue = PlayerScript.StartingSleepMaximum;
        playerPanel.sleepHoursSlider.OnValueChanged.AddAuthored(playerPanel.SleepMoved);
        playerPanel.sleepinggHoursText = UiFactory.Text(week, "sleepinggHoursText");
        playerPanel.workingHoursText = UiFactory.Text(week, "workingHoursText");
        playerPanel.freeHoursText = UiFactory.Text(week, "freeHoursText");

        var skills = UiFactory.Card(list, "skillsCard");
        UiFactory.Heading(skills, "skillsTitle", "Skills");
        Slider Skill(string name) => UiFactory.Bar(skills, name, statBar: false, Theme.SkillBarHeight);
        manager.Home().actingSlider = Skill("actingSlider");
        manager.Home().singingSlider = Skill("singingSlider");
        manager.Home().cookingSlider = Skill("cookingSlider");
        manager.Home().drivingSlider = Skill("drivingSlider");
        manager.Home().paintingSlider = Skill("paintingSlider");
        manager.Home().runningSlider = Skill("runningSlider");
        manager.Home().fightingSlider = Skill("fightingSlider");
        manager.Home().strengthSlider = Skill("strengthSlider");
        manager.Home().charismaSlider = Skill("charismaSlider");
        manager.Home().comedySlider = Skill("comedySlider");
        manager.Home().dancingSlider = Skill("dancingSlider");
        return page;
    }
}
