/*
 * Exercises the sound card of the settings page from the keyboard and from the pointer. Each test
 * opens the page through OnSettings, acts on a toggle or the slider, and then compares two things:
 * the value held by the platform's display settings and the caption on the form. The pointer test
 * goes on to start a new life, which builds a new form, to show that the choices outlive the
 * screen they were made on.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class SoundSettingsPageTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    /// <summary>
    /// Returns with the page open and laid out, ready for focus or pointer input. The caller
    /// disposes of the game.
    /// </summary>
    private static TestGame OnSettings()
    {
        var game = new TestGame(ads: false);
        game.Frame();
        game.Press("settingsButton");
        game.SettleLaidOut();
        return game;
    }

    [Fact]
    public void The_sound_card_shows_the_choices_and_the_keys_change_them()
    {
        using var game = OnSettings();
        var form = game.Screen.SettingsForm;
        var display = game.Platform.Display;
        Assert.Equal(("Sound effects", true), (form.soundToggle.Caption, form.soundToggle.IsOn));
        Assert.Equal(("Music", true), (form.musicToggle.Caption, form.musicToggle.IsOn));
        Assert.Equal("Volume: 70%", form.volumeText.Text);

        game.TabTo("soundToggle");
        Assert.True(game.Key(UiKey.Space));
        Assert.False(display.SoundOn);
        // Music stays on, so the two toggles are independent.
        Assert.True(display.MusicOn);

        // A key moves the volume five at a time: 70, 65, 60, then back up to 65.
        game.TabTo("volumeSlider");
        Assert.True(game.Key(UiKey.Left));
        Assert.True(game.Key(UiKey.Left));
        Assert.Equal(60, display.Volume);
        Assert.Equal("Volume: 60%", form.volumeText.Text);
        Assert.True(game.Key(UiKey.Right));
        Assert.Equal(65, display.Volume);
        Assert.Equal("Volume: 65%", form.volumeText.Text);
    }

    [Fact]
    public void A_click_flips_the_music_and_a_drag_sets_the_volume_where_the_pointer_is()
    {
        using var game = OnSettings();
        var form = game.Screen.SettingsForm;
        var display = game.Platform.Display;
        // Brought into view as the keyboard would bring it, then used with the pointer.
        game.TabTo("volumeSlider");
        var input = game.Game.Input;
        // Lays out first because the rectangle may be out of date, presses and releases at the
        // widget's centre, then runs a frame before the caller checks the result.
        void Click(Widget w)
        {
            game.Game.Layout(M);
            var r = w.WorldRect;
            input.Down(r.X + r.W / 2, r.Y + r.H / 2);
            input.Up(r.X + r.W / 2, r.Y + r.H / 2);
            game.Frame();
        }
        Click(form.musicToggle);
        Assert.False(display.MusicOn);
        Assert.True(display.SoundOn);

        game.Game.Layout(M);
        var bar = form.volumeSlider.WorldRect;
        float y = bar.Y + bar.H / 2;
        // Pressed at 90% and released at 25% of the bar: the volume must follow the pointer to its
        // last place, not stay where the press began.
        input.Down(bar.X + bar.W * 0.9f, y);
        input.Move(bar.X + bar.W * 0.25f, y);
        input.Up(bar.X + bar.W * 0.25f, y);
        game.Frame();
        Assert.Equal(25, display.Volume);
        Assert.Equal("Volume: 25%", form.volumeText.Text);
        // Dragged past the end: silence, not below it.
        input.Down(bar.X + bar.W * 0.5f, y);
        input.Move(bar.X - 40, y);
        input.Up(bar.X - 40, y);
        game.Frame();
        Assert.Equal(0, display.Volume);
        Assert.Equal("Volume: 0%", form.volumeText.Text);

        // A new screen (a new life) shows the choices as they were left.
        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        var again = game.Screen.SettingsForm;
        Assert.NotSame(form, again);
        // The order is sound on, music off, volume 0: what the click and the last drag left
        // behind.
        Assert.Equal((true, false, 0f), (again.soundToggle.IsOn, again.musicToggle.IsOn, again.volumeSlider.Value));
    }
}
