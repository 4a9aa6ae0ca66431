namespace Quillmere.Ui;

/// <summary>
/// Start-up has the main thread wait for the content after the command line is read. Meanwhile
/// it makes and lays out a throwaway tree of the widgets every page is made of, so the screen's
/// first build and layout find that code already run once. Nothing here outlives the call.
/// </summary>
public static class WidgetWarmUp
{
    public static void Run()
    {
        var root = new Widget("warmUp", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight));
        var page = root.Add(new Panel("page", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Flow = Flow.Vertical,
            BlocksInput = true,
            OpenTransition = "Open",
        });
        var body = UiFactory.Body(page, "body");
        var card = UiFactory.Card(body, "card");
        var row = UiFactory.Row(card, "row");
        UiFactory.Column(card, "column");
        UiFactory.Heading(card, "heading", "A heading");
        UiFactory.Text(row, "text", "A line of text", bold: true);
        UiFactory.Paragraph(card, "paragraph", "A paragraph long enough to wrap onto a second line of the card it sits in.");
        UiFactory.Bar(card, "bar", statBar: true);
        UiFactory.Button(row, "button", "Press", ButtonStyle.Primary, static () => { });
        UiFactory.IconButton(row, "iconButton", "settings");
        UiFactory.Portrait(card, "portrait", Theme.PortraitRow);
        card.Add(LogLines.Plain()).GetComponentInChildren<Label>()!.Text = "A line of the log.";
        card.Add(LogLines.Bold()).GetComponentInChildren<Label>()!.Text = "A year of the log";
        var dropdown = row.Add(new Dropdown("dropdown"));
        dropdown.AddOptions(["One", "Two"]);
        dropdown.OnValueChanged.AddAuthored(static _ => { });
        card.Add(new InputField("field")).OnValueChanged.AddAuthored(static _ => { });
        card.Add(new Toggle("toggle", caption: "A choice")).OnValueChanged.AddAuthored(static _ => { });
        card.Add(new Image("image"));
        // Entries are made row by row, a button bound to its entry among them.
        for (int i = 0; i < 2; i++)
        {
            var line = body.Add(new Widget("entry") { Flow = Flow.Overlay });
            var entry = line.AddComponent(new Entry());
            line.Add(new Button("entryButton")).OnClick.AddAuthored(entry.Pressed);
            UiFactory.Text(line, "entryText", "An entry");
        }
        body.Add(GameScreenBuilder.UploadRow().Owner);
        var shade = UiFactory.Shade(root, "shade");
        var popup = UiFactory.PopupCard(shade, "popup");
        UiFactory.PopupMessage(popup, "message", "messageArea");
        UiFactory.PopupButton(popup, "ok", "OK");
        Layout.Run(root, ApproximateTextMeasure.Instance);
    }

    private sealed class Entry : Component
    {
        public void Pressed() { }
    }
}
