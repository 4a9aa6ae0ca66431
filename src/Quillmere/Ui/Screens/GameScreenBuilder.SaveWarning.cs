using Quillmere.Core;
using Quillmere.Persistence;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// The warning that the life is not being saved: a banner across the top of the pages and a
    /// popup template. The banner sits above the pages and bars, below every overlay and popup.
    /// </summary>
    private static SaveWarningScript BuildSaveWarning(Widget root, GameManager manager, SaveScript save)
    {
        var banner = UiFactory.Button(root, "saveWarningBanner", new Rect(8, ContentTop + 6, Layout.CanvasWidth - 16, 52), "Not saving",
            ButtonStyle.Danger);
        banner.Label!.Wrap = true;
        banner.Label.FontSize = 15;
        banner.Label.Bounds = new Rect(14, 4, Layout.CanvasWidth - 44, 44);
        banner.SetActive(false);

        var popup = new Panel("saveWarning", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Shade,
            BlocksInput = true,
            OpenTransition = "Open",
        };
        popup.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.Card(popup, "saveWarningCard", new Rect(30, 270, 480, 380));
        UiFactory.Text(card, "saveWarningTitle", new Rect(24, 18, 432, 32), "Your life is not being saved", 22, bold: true,
            colour: Theme.Danger, align: TextAlign.Center);
        var text = card.Add(new Label("saveWarningText", new Rect(24, 62, 432, 230))
        {
            Wrap = true,
            FontSize = 18,
            CenterVertically = false,
        });
        var ok = UiFactory.Button(card, "saveWarningClose", new Rect(140, 304, 200, 56), "OK", ButtonStyle.Accent);
        var closer = ok.AddComponent(new NotificationScript { notification = popup });
        ok.OnClick.AddAuthored(closer.Desotry);

        var warning = new SaveWarningScript
        {
            saveScript = save,
            banner = banner,
            popup = popup,
            popupText = text,
            gameManager = manager,
        };
        banner.OnClick.AddAuthored(warning.Details);
        manager.nextYearButton.OnClick.AddAuthored(warning.AgedUp);
        manager.saveWarning = warning;
        return warning;
    }
}
