using Quillmere.Core;

namespace Quillmere.Pastimes;

/// <summary>One authored driving entry: the lesson, the test, or a drive that needs a licence and a car.</summary>
public sealed class DriveScript
{
    /// <summary>The authored entry this live one reads what it says from.</summary>
    public DriveRecord authored = DriveRecord.Blank;
    public string activity => authored.Activity;
    public int age => authored.Age;
    public int price => authored.Price;
    public int driving => authored.Driving;
    public int happieness => authored.Happieness;
    public string canAffordMessage => authored.CanAffordMessage;
    public string cannotAffordMessage => authored.CannotAffordMessage;
    public bool drivingLicenceRequirement => authored.DrivingLicenceRequirement;
    /// <summary>The entry's place in the list.</summary>
    public int id;
    public DrivingScript drivingScript = null!;

    public const string Lesson = "Driving Lesson";
    public const string Test = "Driving Test";

    public bool IsLessonOrTest => activity is Lesson or Test;

    public void Selected()
    {
        drivingScript.currentId = id;
        if (activity == Test) drivingScript.DrivingTest();
        else drivingScript.Drive();
    }

    /// <summary>The caption: the name and the price, or free.</summary>
    public string Caption => activity + (price == 0 ? " (Free)" : " (" + price + ")");
}

/// <summary>Driving lessons, the driving test and the licence it gives, and drives in the player's car.</summary>
public sealed partial class DrivingScript
{
    public DriveScript[] drive = [];
    public int currentId;
    public bool drivingLicence;
    public PlayerScript player = null!;
    public ActivitiesScript activities = null!;
    public GameManager gameManager = null!;
    public IRandomSource dice = null!;

    public DriveScript? Current => currentId >= 0 && currentId < drive.Length ? drive[currentId] : null;

    public const string NoCar = "You need to own a car to do this activity";
    public const string TestUnaffordable = "You cannot afford to take a driving test";
    public const string Passed = "You passed your driving test";
    public const string Failed = "You failed your driving test";

    /// <summary>Every frame: an entry's place is its id.</summary>
    public void NumberEntries()
    {
        for (int i = 0; i < drive.Length; i++) drive[i].id = i;
    }

    /// <summary>A lesson, or a drive in the player's own car.</summary>
    public void Drive()
    {
        if (Current is not { } entry) return;
        if (entry.activity != DriveScript.Lesson && activities.assets.carsAssetts.Count == 0)
        {
            activities.Refuse(NoCar);
            return;
        }
        if (player.bankBalance < entry.price)
        {
            activities.Refuse(entry.cannotAffordMessage);
            return;
        }
        player.happieness += entry.happieness;
        player.bankBalance -= entry.price;
        player.driving += entry.driving;
        gameManager.Event(entry.canAffordMessage);
        player.SettleWeekAndStats();
        activities.Popup(entry.canAffordMessage);
        activities.ShowStat(ActivitiesScript.StatCaptions["driving"], player.driving);
    }

    /// <summary>The test: paid for, then passed when a draw from 20 to 39 falls below the driving skill.</summary>
    public void DrivingTest()
    {
        if (Current is not { } entry) return;
        if (entry.price >= player.bankBalance)
        {
            activities.Refuse(TestUnaffordable);
            return;
        }
        player.bankBalance -= entry.price;
        if (dice.Range(20, 39) < player.driving)
        {
            player.happieness += 15;
            player.driving += 1;
            drivingLicence = true;
            gameManager.Event(Passed);
            player.SettleWeekAndStats();
            activities.Popup(Passed);
        }
        else
        {
            player.happieness -= 5;
            // The save has no count of tests failed; the history keeps it for a licence at the first try.
            gameManager.Story.Count(gameManager, Story.Achievements.FailedTestNote);
            activities.Popup(Failed);
        }
        activities.ShowStat(ActivitiesScript.StatCaptions[ActivitiesScript.Happieness], player.happieness);
    }
}

public sealed partial class DrivingScript
{
    public void CaptureTo(Persistence.SaveDataScript s) => s.drivingLicence = drivingLicence;

    public void RestoreFrom(Persistence.SaveDataScript s) => drivingLicence = s.drivingLicence;
}
