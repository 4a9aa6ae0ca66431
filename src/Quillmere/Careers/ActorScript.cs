/*
 * Runs an acting career from offer to finished contract. A search uses up one of the year's
 * chances and puts a drawn offer in findJob, where it waits while the player applies and then
 * attends or skips the audition. Winning moves it to currentJobs, or straight to previousJobs for
 * a commercial. The yearly step then advances each running contract, pays for further pieces and
 * retires the finished ones. The career score shapes new offers and raises, and finished pieces
 * can raise it in turn.
 */
using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>One acting offer or contract.</summary>
public sealed class ActingJob
{
    public bool loaded;
    public ActorScript actor = null!;
    /// <summary>
    /// The base pay before the career multiplier. It stays unchanged for the whole contract,
    /// because the yearly step works out raises from it and not from the grown pay.
    /// </summary>
    public float firstPay;
    public float pay;
    public string role = "";
    public string type = "";
    public int weeklyHours;
    public int duration;
    /// <summary>
    /// Yearly steps needed for one piece; currentDuration counts towards it and goes back to 0 when
    /// the piece is done.
    /// </summary>
    public int filmingDuration;
    public int quantity;
    public int currentDuration;
    public int currentQuantity;
    public int random;

    /// <summary>
    /// Needs actor to be set first, since both the dice and the career score are read through it.
    /// The draws depend on their order: moving one changes what the same sequence of rolls
    /// produces.
    /// </summary>
    public void NewJob()
    {
        var dice = actor.Random;
        int c = actor.actingCareer;
        loaded = true;
        int kind = dice.Range(0, 2);
        random = kind;
        if (kind == 0)
        {
            type = "Movie";
            filmingDuration = dice.Range(1, 3);
            random = dice.Range(0, 110);
            // A higher career score makes the lead more likely: at a score of 40 a roll of 40
            // still wins it, while at 0 only a roll of 0 does.
            if (random <= c)
            {
                role = "Lead Actor";
                firstPay = dice.Range(500, 12499) * filmingDuration;
                weeklyHours = dice.Range(21, 56);
            }
            else
            {
                role = "Supporting Actor";
                firstPay = dice.Range(100, 2499) * filmingDuration;
                weeklyHours = dice.Range(7, 34);
            }
            quantity = dice.Range(1, 5);
            // The whole contract in years: three films of two years each give 6.
            duration = quantity * filmingDuration;
        }
        else if (kind == 1)
        {
            type = "Series";
            random = dice.Range(0, 110);
            if (random <= c)
            {
                role = "Lead Actor";
                firstPay = dice.Range(500, 9999);
                weeklyHours = dice.Range(21, 56);
            }
            else
            {
                role = "Supporting Actor";
                firstPay = dice.Range(50, 999);
                weeklyHours = dice.Range(7, 34);
            }
            quantity = dice.Range(1, 10);
            // One yearly step finishes one part of a series, so the length in years equals the
            // quantity.
            filmingDuration = 1;
            duration = quantity;
        }
        else
        {
            type = "Commercial";
            role = c < 2 ? "Voice Actor" : "Actor";
            firstPay = dice.Range(10, 199);
            weeklyHours = dice.Range(7, 13);
            filmingDuration = quantity = duration = 1;
        }
        currentDuration = 0;
        currentQuantity = 0;
        // The score plus one multiplies the base, so a beginner at 0 gets firstPay itself and a
        // score of 9 gives ten times as much.
        pay = firstPay * (c + 1);
    }
}

/// <summary>The acting career: offers, auditions, contracts running over years.</summary>
public sealed partial class ActorScript
{
    public int availableJobs;
    public int loop;
    /// <summary>
    /// The offer awaiting an answer. FindActingJob empties the list before adding, and the other
    /// methods read only its first entry. It is not written to the save.
    /// </summary>
    public List<ActingJob> findJob = [];
    public List<ActingJob> currentJobs = [];
    public List<ActingJob> previousJobs = [];
    public int random;
    public int rating;
    public int actingCareer;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    /// <summary>The page that lists the contracts and shows the offer, the audition and the popup.</summary>
    public ICareerPage page = null!;

    internal IRandomSource Random => gameManager.platform.Random;

    internal static string Money(float v) => v.ToString("N2", CultureInfo.InvariantCulture);

    private ActingJob NewEntry() => new() { actor = this };

    /// <summary>
    /// The search is spent as soon as an offer is drawn, so declining it or failing the audition
    /// does not give it back.
    /// </summary>
    public void FindActingJob()
    {
        if (availableJobs <= 0)
        {
            page.Popup("You cannot find any acting jobs");
            return;
        }
        availableJobs--;
        // A new search replaces an offer left unanswered, so Apply always takes the offer on show.
        DropOffer();
        // Listed only once it is won, so that the list never shows a blank line for it.
        var offer = NewEntry();
        findJob.Add(offer);
        offer.NewJob();
        page.ActingOffer(offer);
    }

    public void DontApplyForJob()
    {
        DropOffer();
        page.ActingOfferClosed();
    }

    private void DropOffer() => findJob.Clear();

    /// <summary>
    /// Each refusal drops the offer, but an invitation to audition leaves it in findJob, because
    /// AttendAudition and SkipAudition take it from there.
    /// </summary>
    public void ApplyForJob()
    {
        if (findJob.Count == 0) return;
        var offer = findJob[0];
        page.ActingOfferClosed();
        // A contract holds its hours every week, so a role of 20 hours needs at least 21 free. A
        // commercial is one-off work and needs just one free hour.
        bool enough = offer.type == "Commercial" ? player.freeHours >= 1 : player.freeHours > offer.weeklyHours;
        if (!enough)
        {
            page.Popup("You do not have enough free time for this role");
            DropOffer();
            return;
        }
        random = Random.Range(1, 9);
        if (random == 1)
        {
            page.Popup("You did not get an audition for the " + offer.role + " role");
            DropOffer();
            return;
        }
        string text = "You got an audition for the " + offer.role + " role";
        gameManager.Event(text);
        page.Audition(text);
    }

    private void ClearAuditionButtons() => page.AuditionAnswered();

    /// <summary>
    /// The buttons are cleared before the check, so they go even when no offer is left to decide.
    /// </summary>
    public void AttendAudition()
    {
        ClearAuditionButtons();
        if (findJob.Count == 0) return;
        random = Random.Range(0, 110);
        // The acting skill must beat the roll: at 40 a roll of 39 wins and a roll of 40 loses, and
        // at 0 no audition can be won.
        if (random < player.acting) Hire(findJob[0]);
        else NotOffered(findJob[0]);
    }

    public void SkipAudition()
    {
        ClearAuditionButtons();
        if (findJob.Count == 0) return;
        gameManager.Event("You skipped the audition");
        NotOffered(findJob[0]);
    }

    private void NotOffered(ActingJob offer)
    {
        string text = "You did not get the " + offer.role + " role";
        gameManager.Event(text);
        page.Popup(text);
        DropOffer();
    }

    /// <summary>
    /// Pays the first fee at once. A film or series also reserves its weekly hours, which Age hands
    /// back when the contract ends, while a commercial is complete on the spot and goes to
    /// previousJobs.
    /// </summary>
    private void Hire(ActingJob offer)
    {
        if (offer.type != "Commercial")
        {
            player.additionalWorkingHours += offer.weeklyHours;
            string text = "You got the " + offer.role + " role, you were paid " + Money(offer.pay);
            gameManager.Event(text);
            page.Popup(text);
            player.AdditionalEarnings((long)offer.pay);
            currentJobs.Add(offer);
            page.ListsChanged();
            findJob.Clear();
            return;
        }
        OneOffHours(player, offer.weeklyHours);
        gameManager.Event("You got the " + offer.type + " role, you were paid " + Money(offer.pay));
        page.Popup("You got the " + offer.type + " role");
        player.AdditionalEarnings((long)offer.pay);
        actingCareer += Random.Range(0, 1);
        previousJobs.Add(offer);
        page.ListsChanged();
        findJob.Clear();
    }

    /// <summary>One-off work: every 52 hours hold one weekly hour until the next yearly step.</summary>
    internal static void OneOffHours(PlayerScript player, int hours)
    {
        // With 45 hours already counted, 10 more make 55, which leaves 3 and adds one weekly hour.
        // Only one block of 52 is taken off per call, so timeUsed stays below 52 only while a job
        // brings 52 hours or fewer.
        player.timeUsed += hours;
        if (player.timeUsed > 51)
        {
            player.timeUsed -= 52;
            player.additionalWorkingHours++;
            player.timeUsedYear++;
        }
    }

    /// <summary>The yearly step: new searches, and every running contract films on; the page is told once at its end.</summary>
    public void Age()
    {
        // Replaces the old number, so unused searches do not carry over.
        availableJobs = Random.Range(0, 5);
        // Runs from the end because finished contracts are removed on the way, and removal then
        // shifts only entries already handled.
        for (loop = currentJobs.Count - 1; loop >= 0; loop--)
        {
            var c = currentJobs[loop];
            player.acting++;
            c.currentDuration++;
            // The skill has already grown by one for this year, even when the piece is unfinished.
            // A two-year film stops here in its first year and goes on to its rating in the
            // second.
            if (c.currentDuration < c.filmingDuration) continue;
            c.currentDuration = 0;
            c.currentQuantity++;
            rating = Random.Range(10, 100);
            // The square makes good ratings count far more. Integer division drops anything below
            // 200, so a rating of 14 or less adds nothing (at most 195 / 200), while a rating of
            // 100 can add up to 49.
            int e = Random.Range(0, rating * rating - 1);
            actingCareer += e / 200;
            if (c.currentQuantity < c.quantity)
            {
                int product = (actingCareer + 1) * (player.acting + 1);
                // The raise is added to the current pay. With firstPay 2000, product 200 and
                // rating 50, it is 100 * 200 * 50 + 1, divided by 100, or about 10,000.
                c.pay += (c.firstPay / 20f * product * rating + 1f) / 100f;
                gameManager.Event("You are now getting paid " + Money(c.pay) + " for your " + c.role + " role in " + Articles.A(c.type)
                    + ", which was rated " + rating.ToString(CultureInfo.InvariantCulture) + "/100");
                player.AdditionalEarnings((long)c.pay);
            }
            else
            {
                // The last piece brings no payment, since the first was paid on hiring: a contract
                // for three pays on hiring and after the first and second pieces. Its weekly hours
                // are released here.
                gameManager.Event("Your " + c.role + " role in " + Articles.A(c.type) + " was rated " + rating.ToString(CultureInfo.InvariantCulture) + "/100");
                player.additionalWorkingHours -= c.weeklyHours;
            }
            if (c.currentQuantity >= c.quantity)
            {
                currentJobs.RemoveAt(loop);
                previousJobs.Add(c);
            }
        }
        page.ListsChanged();
    }

    /// <summary>Acting opens at ten.</summary>
    public bool Open => player.age > 9;

    /// <summary>Every frame: the score is brought back within bounds.</summary>
    public void KeepCareerInRange() => actingCareer = Math.Clamp(actingCareer, 0, 100);
}
