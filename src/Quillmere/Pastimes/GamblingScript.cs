using System.Globalization;

namespace Quillmere.Pastimes;

/// <summary>The lottery button: a ticket for 5, a jackpot once in a thousand.</summary>
public sealed class GamblingScript
{
    public ActivitiesScript activities = null!;
    public int winnings;
    /// <summary>Authored; while it is 0 or less no ticket is sold. Wins leave it as it is.</summary>
    public int availableJackpots;

    public const int TicketPrice = 5;
    public const string NoJackpots = "There are no more lottery jackpots this year";
    public const string Lost = "You did not win the lottery";
    public const string Bought = "You bought a lottery ticket";

    /// <summary>A ticket is sold from 16 to a player with its price in the bank.</summary>
    public bool TicketOnSale => activities.player.age >= 16 && activities.player.bankBalance >= TicketPrice;

    public void PlayLottery()
    {
        var p = activities.player;
        string text;
        if (availableJackpots <= 0) text = NoJackpots;
        else
        {
            p.happieness += 1;
            p.bankBalance -= TicketPrice;
            if (activities.dice.Range(0, 999) != 0)
            {
                text = Lost;
                activities.gameManager.Event(Lost);
            }
            else
            {
                winnings = activities.dice.Range(100000, 99999999);
                p.bankBalance += winnings;
                activities.gameManager.Event("You won " + winnings.ToString("N2", CultureInfo.InvariantCulture));
                text = Bought;
            }
        }
        p.SettleWeekAndStats();
        activities.Popup(text);
        activities.ShowStat(ActivitiesScript.StatCaptions[ActivitiesScript.Happieness], p.happieness);
    }
}
