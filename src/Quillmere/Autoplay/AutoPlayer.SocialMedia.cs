/*
 * Runs the player's online life once a year: without a device it may buy one and stop there,
 * otherwise it may open an account, then picks one account and uploads to it. RunSocialMedia
 * leads, moving from the activities page to the account's page, and OpenAccount and UploadOne fill
 * in the forms they find there. Buy is also how Shop makes its purchases. Everything but that
 * caller draws from the shared choices dice, so the order of draws shapes the rest of the life.
 */
using Quillmere.Pastimes;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// Compared as exact text with the names of owned assets and shop items.
    /// </summary>
    private static readonly string[] InternetDevices = ["Phone", "Laptop", "Computer", "Tablet"];
    private static readonly string[] AccountWords = ["Daily", "Quiet", "Loud", "Tiny", "Brave", "Lazy", "Honest", "Midnight"];
    private static readonly string[] AccountNouns = ["Kitchen", "Lens", "Corner", "Diaries", "Takes", "Channel", "Frames", "Garden"];
    private static readonly string[] UploadTitles =
        ["A normal Tuesday", "I tried it so you do not have to", "Rating every sandwich", "Sunrise", "What is in my bag",
            "Honest review", "The big announcement", "Do not watch this", "One year later", "Behind the scenes"];

    /// <summary>
    /// Teenagers and adults online sometimes open an account and upload a few times a year, now
    /// and then as clickbait, asking for monetization and verification once they might qualify.
    /// Some buy a phone first.
    /// </summary>
    private void RunSocialMedia()
    {
        var player = Screen.Player;
        var m = Screen.Manager;
        if (player.dead || player.age < 13 || !Screen.Home.activitiesButton.Interactable) return;
        if (!Screen.Assets.assets.Exists(a => Array.IndexOf(InternetDevices, a.item) >= 0))
        {
            // Trying for a device uses up the year, so an account waits until a later one.
            if (choices.Range(1, 3) == 1) BuyDevice();
            return;
        }
        var s = m.socialMedia;
        var view = Screen.SocialMediaPage;
        // A first account has one chance in three each year, a further one only one in 25.
        bool open = s.socialMediaAccounts.Count == 0 ? choices.Range(1, 3) == 1 : choices.Range(1, 25) == 1;
        // Leaves before any page is opened, and keeps the pick below from facing an empty list
        // when no account is to be made.
        if (!open && s.socialMediaAccounts.Count == 0) return;

        Screen.Home.activitiesButton.Click();
        Settle();
        Screen.ActivitiesPage.internetButton.Click();
        Settle();
        ((Button)Screen.Root.Find("socialMediaButton")!).Click();
        Settle();
        if (open) OpenAccount(view);
        // Picked after OpenAccount, so an account made a moment ago can be chosen too.
        var account = s.socialMediaAccounts[choices.Range(0, s.socialMediaAccounts.Count - 1)];
        if (((Button)view.Entry(account).Owner.Find("socialAccountEntryButton")!).Click())
        {
            Settle();
            int uploads = choices.Range(1, 4);
            for (int i = 0; i < uploads; i++) UploadOne(view);
            // Asking starts at half the followers: were 1,000 needed, the button would be pressed
            // from 500 on.
            if (!account.monetized && account.followers >= SocialMedia.MonetizationFollowers / 2) view.monetizationButton.Click();
            if (!account.verified && account.followers >= SocialMedia.VerificationFollowers / 2) view.verificationButton.Click();
            game.Frame(1f / 60);
        }
        AnswerOpenPanels();
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    private void BuyDevice() => Buy(Screen.Assets.items.Find(i => i.item == InternetDevices[choices.Range(0, InternetDevices.Length - 1)]));

    /// <summary>From the "Me" page to the shop, and the item bought there when the balance covers it.</summary>
    private void Buy(Possessions.Item? device)
    {
        // Nothing found and too little money both end here, before any page opens. A price equal
        // to the balance still goes through.
        if (device is null || device.price > Screen.Player.bankBalance) return;
        Screen.Home.playerButton.Click();
        Settle();
        ((Button)Screen.Root.Find("shopButton")!).Click();
        Settle();
        Screen.ShopPage.RowOf(device)!.button.Click();
        game.Frame(1f / 60);
        AnswerOpenPanels();
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    private void OpenAccount(SocialMediaPage s)
    {
        var input = (InputField)Screen.Root.Find("accountNameInput")!;
        // Emptied first so the typed name does not join text already in the field. Eight words and
        // eight nouns give 64 names, and nothing here prevents a repeat.
        input.Text = "";
        input.Focus();
        input.Type(AccountWords[choices.Range(0, AccountWords.Length - 1)] + " " + AccountNouns[choices.Range(0, AccountNouns.Length - 1)]);
        s.typeDropdown.Choose(choices.Range(0, 1));
        s.categoryDropdown.Choose(choices.Range(0, s.categoryDropdown.Options.Count - 1));
        s.createAccountButton.Click();
        game.Frame(1f / 60);
    }

    private void UploadOne(SocialMediaPage s)
    {
        // A refused click returns before any draw, so the dice stay where they were.
        if (!s.createContentButton.Click()) return;
        Settle();
        var title = (InputField)Screen.Root.Find("videoTitleInput")!;
        title.Text = "";
        title.Focus();
        title.Type(UploadTitles[choices.Range(0, UploadTitles.Length - 1)]);
        s.clickbaitToggle.IsOn = choices.Range(1, 4) == 1;
        // When the upload button refuses, the panel is hidden by hand so the next round does not
        // start with it open.
        if (!s.uploadVideoButton.Click()) s.contentPanel?.Hide();
        game.Frame(1f / 60);
    }
}
