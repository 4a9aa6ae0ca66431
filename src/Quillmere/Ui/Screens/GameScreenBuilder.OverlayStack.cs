namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// The panels and boxes that stand over the pages, each closed by Escape as its own button
    /// would close it. An interview and a life event wait for their answer.
    /// </summary>
    private static void StandOverlays(GameScreen s)
    {
        var stack = s.Overlays;
        stack.Add(s.PeoplePage.notificationPanel, s.PeoplePage.notificationButton.Click);
        stack.Add(s.ActivitiesPage.notification2Panel);
        stack.Add(s.ActivitiesPage.notificationPanel, s.ActivitiesPage.notificationCloseButton.Click);
        foreach (var panel in s.PossessionPanels) stack.Add(panel);
        stack.Add(s.Advert.Panel, s.Advert.CloseButton.Click);
        stack.Add(s.Home.confirmationBox, s.Home.confirmationCancelButton.Click);
        stack.Add(((BusinessesPage)s.Businesses.page).productPanel);
        stack.Add(((BusinessesPage)s.Businesses.page).newProductPanel);
        foreach (var panel in (Panel?[])[s.SocialMediaPage.statsPanel, s.SocialMediaPage.contentPanel])
            if (panel is not null) stack.Add(panel);
        foreach (var panel in (Panel[])[s.JobsPage.ApplyPanel, s.JobsPage.currentJobPanel, s.EducationPage.higherEducationPaymentPanel,
                     s.EducationPage.higherEducationCoursePanel, s.EducationPage.higherEducationPanel, s.EducationPage.furtherEducationPanel2,
                     s.EducationPage.furtherEducationPanel])
            stack.Add(panel);
        stack.Add(s.JobsPage.interviewPanel, waits: true);
        stack.Add(s.EventPage.eventPanel, waits: true);
        stack.Add(s.Profile.profilePanel, () =>
        {
            s.Profile.CloseProfile();
            return true;
        });
        // One on its way out is already closing.
        stack.Add(s.SettingsPage, s.SettingsCloseButton.Click, () => s.SettingsPage.Shown && !s.SettingsPage.Leaving);
    }
}
