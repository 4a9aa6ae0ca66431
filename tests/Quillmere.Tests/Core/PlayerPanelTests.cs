using Quillmere.Tests.Support;

namespace Quillmere.Tests.Core;

public class PlayerPanelTests
{
    private static TestGame NewGame()
    {
        var game = new TestGame(new ScriptedRandom(5));
        game.Frame();
        return game;
    }

    // base looks, fitness, the looks that follow and what the bar says
    public static TheoryData<int, int, int> Looks => new()
    {
        { 60, 90, 84 },     // 60 + 60 * 40 / 100
        { 50, 10, 30 },     // 50 + 50 * -40 / 100
        { 80, 150, 100 },   // fitness counts as 100: 80 + 40 = 120, kept at 100
        { 7, 49, 7 },       // 7 * -1 / 100 rounds to nothing
    };

    [Theory, MemberData(nameof(Looks))]
    public void Looks_follow_fitness_in_the_frame_it_changes(int baseLooks, int fitness, int looks)
    {
        using var game = NewGame();
        var p = game.Player;
        var panel = game.Screen.PlayerPanel;
        (p.baseAppearance, p.fitness) = (baseLooks, 50);
        game.Frame();
        Assert.Equal(baseLooks, p.appearance);

        p.fitness = fitness;
        game.Frame();
        Assert.Equal(looks, p.appearance);
        Assert.Equal($"Fitness: {Math.Min(fitness, 100)}%", panel.fitnessSlider.Label!.Text);
        Assert.Equal($"Appearance: {looks}%", panel.appearanceSlider.Label!.Text);
    }

    // where along the slider the player lets go, the night it gives, the free hours of a week with nothing else in it
    [Theory]
    [InlineData(0f, 3, 147)]     // 168 - 7 * 3
    [InlineData(1f, 16, 56)]     // 168 - 7 * 16
    [InlineData(0.5f, 10, 98)]   // 3 + 6.5 rounds to the even 10; 168 - 7 * 10
    public void A_night_chosen_on_the_slider_is_the_weeks_next_frame_and_its_free_hours_the_frame_after(float fraction, int night, int free)
    {
        using var game = NewGame();
        var p = game.Player;
        var panel = game.Screen.PlayerPanel;
        game.Press("playerButton");
        // An empty week walks the slider's maximum up to 16, a step a frame.
        for (int i = 0; i < 5; i++) game.Frame();
        Assert.Equal((8, 112, 16), (p.sleepHours, p.freeHours, p.sleepMaximum));
        Assert.Equal(16, panel.sleepHoursSlider.MaxValue);

        panel.sleepHoursSlider.DragTo(fraction);
        Assert.Equal((night, 8), (p.sleepChosen, p.sleepHours));
        game.Frame();
        Assert.Equal((night, 112), (p.sleepHours, p.freeHours));
        Assert.Equal($"Hours sleeping per night: {night}", panel.sleepinggHoursText.Text);
        game.Frame();
        Assert.Equal(free, p.freeHours);
        Assert.Equal($"Hours free per week: {free}", panel.freeHoursText.Text);
    }

    [Fact]
    public void The_portrait_is_painted_from_the_players_looks_and_again_when_they_change()
    {
        using var game = NewGame();
        var p = game.Player;
        var panel = game.Screen.PlayerPanel;
        var data = game.Screen.Content.Data;
        Assert.Equal(p.face, panel.faceImage.Picture);
        Assert.Equal(p.skin!.skinColour, panel.faceImage.Tint);
        Assert.Equal(p.hair!.hair, panel.hairImage.Picture);

        var other = data.FacesFor(p.gender).First(f => f != p.face);
        p.face = other;
        game.Frame();
        Assert.Equal(other, panel.faceImage.Picture);
    }
}
