using Quillmere.Core;
using Quillmere.Pastimes;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    internal sealed record SocialMediaPages(Panel Accounts, Button AccountsBack, Panel Account, Button AccountBack, SocialMediaPage Page);

    /// <summary>
    /// Social media: the accounts with the form that opens one, the page of one account with its
    /// uploads ten to a page, and the popups for an upload and for the statistics.
    /// </summary>
    internal static SocialMediaPages BuildSocialMedia(Widget layer, Panel parent, GameManager manager, GameContent content,
        EmptyListHints hints)
    {
        var social = manager.socialMedia;
        var s = new SocialMediaPage { social = social };
        social.view = s;
        (social.player, social.gameManager, social.random) = (manager.player, manager, manager.platform.Random);
        social.videoOptions = content.SocialMedia.VideoOptions;
        social.pictureOptions = content.SocialMedia.PictureOptions;

        var (listPage, listBack) = SubPage(layer, "socialMediaPage", "Social media", parent);
        var listBody = UiFactory.Body(listPage, "socialMediaBody");
        BuildNewAccountCard(listBody, s);
        var owned = UiFactory.Card(listBody, "socialMediaAccountsCard", Theme.ControlGap);
        UiFactory.Text(owned, "socialMediaAccountsTitle", "Your accounts", Theme.BodyText, bold: true, colour: Theme.Secondary);
        var accounts = owned.Add(new ScrollList("socialMediaAccountsContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        s.socialMediaAccountsContent = accounts;
        hints.Add(accounts, owned, "No account yet. Pick videos or pictures, a category and a name above.");

        var (page, pageBack) = SubPage(layer, "socialAccountPage", "", listPage);
        s.socialMediaAccountBackButton = pageBack;
        s.accountNameText = (Label)page.Find("socialAccountPage.title")!;
        var body = UiFactory.Body(page, "socialAccountBody");
        BuildAccountActions(body, s, manager);
        BuildAccountContent(body, s, hints);
        var open = new NavigationScript { openPage = page, closePages = [listPage] };

        s.newAccount = () => AccountRow(s, open);
        s.newUpload = UploadRow;

        s.typeDropdown.SetValueWithoutNotify(0);
        social.AccountType(0);
        return new SocialMediaPages(listPage, listBack, page, pageBack, s);
    }

    private static void BuildNewAccountCard(Widget body, SocialMediaPage s)
    {
        var card = UiFactory.Card(body, "newAccountCard", Theme.ControlGap);
        UiFactory.Heading(card, "newAccountTitle", "Open an account");
        var input = Field(card, "accountNameInput", "Name", "Name your account", InputContent.Standard, SettingsScript.NameLimit);
        input.OnValueChanged.AddAuthored(s.AccountName);
        var choice = UiFactory.Row(card, "accountChoiceRow", Theme.FormGap);
        s.typeDropdown = Choice(choice, "typeDropdown", "Type");
        s.typeDropdown.AddOptions([SocialMedia.VideosType, SocialMedia.PicturesType]);
        s.typeDropdown.OnValueChanged.AddAuthored(s.social.AccountType);
        s.categoryDropdown = Choice(choice, "categoryDropdown", "Category");
        s.createAccountButton = UiFactory.Button(card, "createAccountButton", "Create Account", ButtonStyle.Accent, () =>
        {
            s.CreateAccount();
            input.Text = "";
        });
        s.createAccountButton.Interactable = false;
        UiFactory.Text(card, "newAccountHint", "Every account starts with no followers. Upload to find some.", Theme.CaptionText,
            colour: Theme.MutedText);
    }

    private static void BuildAccountActions(Widget body, SocialMediaPage s, GameManager manager)
    {
        var card = UiFactory.Card(body, "socialAccountActions", Theme.ControlGap);
        s.accountInfoText = UiFactory.Text(card, "accountInfoText", "", Theme.SmallText, colour: Theme.MutedText);
        var first = UiFactory.Row(card, "socialAccountRow1", Theme.CardGap);
        s.createContentButton = UiFactory.Button(first, "createContentButton", "Film Video", ButtonStyle.Accent, s.social.CreateContent);
        UiFactory.Button(first, "socialStatsButton", "Statistics", ButtonStyle.Secondary, s.social.Stats);
        var second = UiFactory.Row(card, "socialAccountRow2", Theme.CardGap);
        s.monetizationButton = UiFactory.Button(second, "monetizationButton", "Monetization", ButtonStyle.Primary, s.social.Monetization,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        s.verificationButton = UiFactory.Button(second, "verificationButton", "Verification", ButtonStyle.Primary, s.social.Verification,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        var delete = UiFactory.Button(second, "deleteAccountButton", "Delete", ButtonStyle.Danger, null, Theme.SmallButtonHeight,
            Theme.SmallButtonText);
        var ask = delete.AddComponent(new Confirmation { confirmationText = "Delete this account and everything on it?" });
        ask.confirmationEvent.AddAuthored(s.social.Delete);
        delete.OnClick.AddAuthored(() => manager.Confirmation(delete));
    }

    private static void BuildAccountContent(Widget body, SocialMediaPage s, EmptyListHints hints)
    {
        var card = UiFactory.Card(body, "socialContentCard", Theme.ControlGap);
        var heading = UiFactory.Row(card, "socialContentHeading", Theme.CardGap);
        s.pageText = UiFactory.Text(heading, "pageText", "Videos", Theme.BodyText, bold: true, colour: Theme.Secondary);
        // The tab-like label over the list; it names what the account holds.
        s.contentButton = UiFactory.Button(heading, "contentButton", "Videos", ButtonStyle.Flat, null, Theme.SmallButtonHeight,
            Theme.SmallButtonText);
        s.contentButton.SetActive(false);
        var list = card.Add(new ScrollList("contentContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        s.contentContent = list;
        hints.Add(list, card, "Nothing uploaded yet.");
        var paging = UiFactory.Row(card, "socialPaging", Theme.CardGap);
        s.nextButton = UiFactory.Button(paging, "newerButton", "Newer", ButtonStyle.Secondary, () => s.social.ChangePage(-1),
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        s.previousButton = UiFactory.Button(paging, "olderButton", "Older", ButtonStyle.Secondary, () => s.social.ChangePage(1),
            Theme.SmallButtonHeight, Theme.SmallButtonText);
    }

    /// <summary>One account: its name and followers; a press opens its page.</summary>
    private static AccountEntry AccountRow(SocialMediaPage s, NavigationScript open)
    {
        var row = EntryRow("socialAccount");
        var record = row.AddComponent(new AccountEntry { page = s, account = s.social.socialMediaAccount });
        (record.accountNameText, record.followersText) = EntryLines(row, "socialAccount");
        var press = (Button)row.Find("socialAccountEntryButton")!;
        press.OnClick.AddAuthored(record.Selected);
        press.OnClick.AddAuthored(open.Next);
        return record;
    }

    /// <summary>One upload: its title and year, the like bar, and its four numbers.</summary>
    internal static UploadEntry UploadRow()
    {
        var row = new Widget("upload")
        {
            Flow = Flow.Vertical,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
            Padding = Insets.Symmetric(Theme.CardInsetX - 2, Theme.LineGap),
            Spacing = Theme.LineGap / 2,
            FitChildren = true,
        };
        var record = row.AddComponent(new UploadEntry());
        var top = UiFactory.Row(row, "uploadTop", Theme.CardGap);
        record.titleText = UiFactory.Text(top, "uploadTitle", "", Theme.BodyText, bold: true);
        record.yearText = UiFactory.Text(top, "uploadYear", "", Theme.CaptionText, colour: Theme.MutedText, align: TextAlign.Right);
        record.yearText.Width = Size.Content;
        record.likesSlider = row.Add(new Slider("uploadLikeBar")
        {
            Interactable = false,
            Fill = Theme.Accent,
            Track = Theme.Danger,
            Height = Size.Fixed(Theme.SliderHeight / 2),
        });
        // Two to a line, so that even the largest counts are shown whole.
        var reach = UiFactory.Row(row, "uploadReach", Theme.CardGap);
        var reactions = UiFactory.Row(row, "uploadReactions", Theme.CardGap);
        Label Number(Widget line, string name, Colour colour, TextAlign align) =>
            UiFactory.Text(line, name, "", Theme.CaptionText, colour: colour, align: align);
        record.viewsText = Number(reach, "uploadViews", Theme.Text, TextAlign.Left);
        record.viewsText.Width = Size.Content;
        record.commentsText = Number(reach, "uploadComments", Theme.MutedText, TextAlign.Right);
        record.likesText = Number(reactions, "uploadLikes", Theme.Accent, TextAlign.Left);
        record.dislikesText = Number(reactions, "uploadDislikes", Theme.Danger, TextAlign.Right);
        return record;
    }

    /// <summary>The upload and statistics popups, over the bars and under the game's own popups.</summary>
    internal static void BuildSocialMediaPopups(Widget root, SocialMedia social)
    {
        var s = (SocialMediaPage)social.view;
        BuildUploadPopup(root, s);
        BuildAccountStatsPopup(root, s);
    }

    private static void BuildUploadPopup(Widget root, SocialMediaPage s)
    {
        var shade = UiFactory.Shade(root, "contentPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "contentCard", Theme.EventWidth);
        card.Spacing = Theme.ControlGap;
        Panel Kind(string name, string title, string hint)
        {
            var panel = card.Add(new Panel(name) { Flow = Flow.Vertical, Spacing = Theme.LineGap, FitChildren = true });
            UiFactory.Heading(panel, name + "Title", title);
            UiFactory.Paragraph(panel, name + "Hint", hint, Theme.SmallText, Theme.MutedText);
            return panel;
        }
        s.createVideoPanel = Kind("createVideoPanel", "Film a video", "Give it a title your followers will click.");
        s.takePicturePanel = Kind("takePicturePanel", "Take a picture", "Give it a caption your followers will like.");
        var title = Field(card, "videoTitleInput", "Title", "Title", InputContent.Standard, SettingsScript.NameLimit);
        title.OnValueChanged.AddAuthored(s.VideoTitle);
        s.clickbaitToggle = card.Add(new Toggle("clickbaitToggle", caption: "Clickbait") { Height = Size.Fixed(Theme.FieldHeight) });
        var buttons = UiFactory.Row(card, "contentButtons", Theme.CardGap);
        s.uploadVideoButton = UiFactory.Button(buttons, "uploadVideoButton", "Upload", ButtonStyle.Accent, () =>
        {
            s.Upload();
            title.Text = "";
            shade.Hide();
        }, Theme.BigButtonHeight);
        s.uploadVideoButton.Interactable = false;
        UiFactory.Button(buttons, "contentClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        s.contentPanel = shade;
        shade.Hide();
    }

    private static void BuildAccountStatsPopup(Widget root, SocialMediaPage s)
    {
        var shade = UiFactory.Shade(root, "socialStatsPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "socialStatsCard", Theme.PopupWidth);
        card.Spacing = Theme.LineGap;
        s.statsText = new Label[8];
        // A long name wraps rather than being cut short.
        s.statsText[0] = UiFactory.Paragraph(card, "socialStatsName", "", Theme.TitleText, Theme.Header);
        s.statsText[0].Bold = true;
        for (int i = 1; i < 8; i++) s.statsText[i] = UiFactory.Text(card, "socialStatsText" + i, "", Theme.BodyText);
        UiFactory.Button(card, "socialStatsClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        s.statsPanel = shade;
        shade.Hide();
    }

    /// <summary>
    /// A button at the head of the activities' internet page, under its hint, that opens social
    /// media: an account is something to do online, so it opens with the internet, at ten.
    /// </summary>
    internal static Button LinkSocialMedia(Panel internet, SocialMediaPages pages)
    {
        var list = internet.Find("internetList")!;
        var button = UiFactory.Button(list, "socialMediaButton", "Social Media", ButtonStyle.Secondary, height: Theme.ButtonHeight + 2);
        var nav = button.AddComponent(new NavigationScript { openPage = pages.Accounts, closePages = [internet] });
        button.OnClick.AddAuthored(nav.Next);
        // The button was added last and has to move up to second place. The other entries are
        // copied out first, because setting a parent changes Children while it is being walked.
        // Setting the same parent again moves an entry to the end, so hint, A, B, button becomes
        // hint, button, A, B.
        var entries = new List<Widget>();
        for (int i = 1; i < list.Children.Count; i++)
            if (list.Children[i] != button) entries.Add(list.Children[i]);
        foreach (var entry in entries) entry.SetParent(list);
        return button;
    }
}
