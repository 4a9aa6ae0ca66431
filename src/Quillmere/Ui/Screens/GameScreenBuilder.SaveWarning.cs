using Quillmere.Core;
using Quillmere.Persistence;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// The warning that the life is not being saved: a banner across the top of the pages and a
    /// popup made for each warning. The banner sits above the pages and bars, below every overlay and popup.
    /// </summary>
    private static SaveWarningScript BuildSaveWarning(Widget root, GameManager manager, SaveScript save)
    {
        // The banner lies over the top of the pages, part of the fixed frame.
        var banner = UiFactory.Button(root, "saveWarningBanner", new Rect(8, ContentTop + 6, Layout.CanvasWidth - 16, 52), "Not saving",
            ButtonStyle.Danger);
        banner.Label!.Wrap = true;
        banner.Label.FontSize = Theme.CaptionText;
        banner.Label.Margin = Insets.Symmetric(Theme.RowGap, Theme.LineGap);
        banner.SetActive(false);

        var warning = new SaveWarningScript
        {
            saveScript = save,
            banner = banner,
            newPopup = SaveWarningPopup,
        };
        banner.OnClick.AddAuthored(warning.Details);
        manager.Home().nextYearButton.OnClick.AddAuthored(warning.AgedUp);
        manager.saveWarning = warning;
        return warning;
    }

    private static (Panel, Label) SaveWarningPopup()
    {
        var popup = UiFactory.Shade("saveWarning");
        popup.OpenTransition = "Open";
        popup.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.PopupCard(popup, "saveWarningCard", Theme.EventWidth);
        card.Spacing = Theme.CardGap;
        UiFactory.Text(card, "saveWarningTitle", "Your life is not being saved", Theme.TitleText, bold: true,
            colour: Theme.Danger, align: TextAlign.Center);
        var text = UiFactory.Paragraph(card, "saveWarningText", "", Theme.BodyText);
        var ok = UiFactory.PopupButton(card, "saveWarningClose", "OK");
        var closer = ok.AddComponent(new NotificationScript { notification = popup });
        ok.OnClick.AddAuthored(closer.Desotry);
        return (popup, text);
    }
}
