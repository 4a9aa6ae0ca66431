using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>One modeling offer or done job.</summary>
public sealed class ModelingJob
{
    public ModelingScript modeling = null!;
    /// <summary>The kind of job, as authored; a job restored from a save gets one with its saved kind and fitness.</summary>
    public ModelingKind kind = ModelingKind.Blank;
    public bool fitness => kind.Fitness;
    public float pay;
    public string type => kind.Kind;
    public int hours;
    /// <summary>The brief shown with the offer; not kept once the offer is gone.</summary>
    public string look => kind.Look;

    public void NewJob()
    {
        var dice = modeling.Random;
        int m = modeling.modelingCareer;
        hours = dice.Range(3, 15);
        int b;
        if (modeling.player.age < 14)
        {
            kind = modeling.child;
            b = dice.Range(5, 25);
        }
        else
        {
            kind = modeling.kinds[dice.Range(0, 6)];
            b = dice.Range(10, 110);
        }
        pay = b * (m * (m / 10) + 1);
    }
}

/// <summary>The modeling career: one-off jobs hired on looks.</summary>
public sealed partial class ModelingScript
{
    /// <summary>The kinds by their draw, from the content; underwear stands twice so it comes twice as often.</summary>
    public IReadOnlyList<ModelingKind> kinds = [];
    public ModelingKind child = new("Child Modeling", false, "");

    public int availableJobs;
    public List<ModelingJob> findJob = [];
    public List<ModelingJob> previousJobs = [];
    public int random;
    public int rating;
    public int modelingCareer;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    /// <summary>The page that lists the jobs done and shows the offer and the popup.</summary>
    public ICareerPage page = null!;

    internal IRandomSource Random => gameManager.platform.Random;

    internal static string Money(float v) => v.ToString("N2", CultureInfo.InvariantCulture);


    internal ModelingJob NewEntry() => new() { modeling = this };

    public void FindModelingJob()
    {
        if (availableJobs <= 0)
        {
            page.Popup("You cannot find any modeling jobs");
            return;
        }
        availableJobs--;
        // A new search replaces an offer left unanswered, so Apply always takes the offer on show.
        DropOffer();
        // Listed only once it is taken, so that the list never shows a blank line for it.
        var offer = NewEntry();
        findJob.Add(offer);
        offer.NewJob();
        page.ModelingOffer(offer);
    }

    public void DontApplyForJob()
    {
        DropOffer();
        page.ModelingOfferClosed();
    }

    private void DropOffer() => findJob.Clear();

    public void ApplyForJob()
    {
        if (findJob.Count == 0) return;
        var offer = findJob[0];
        page.ModelingOfferClosed();
        if (player.freeHours <= 0)
        {
            page.Popup("You do not have enough free time for this job");
            DropOffer();
            return;
        }
        page.AnswersCleared();
        random = Random.Range(0, 120);
        bool offered = random < player.appearance && (!offer.fitness || player.fitness >= 80);
        if (!offered)
        {
            page.Popup("You did not get the " + offer.type + " job");
            DropOffer();
            return;
        }
        ActorScript.OneOffHours(player, offer.hours);
        gameManager.Event("You got the " + offer.type + " job, you were paid " + Money(offer.pay));
        page.Popup("You got the " + offer.type + " job");
        player.AdditionalEarnings((long)offer.pay);
        modelingCareer++;
        previousJobs.Add(offer);
        page.ListsChanged();
        findJob.Clear();
    }

    /// <summary>
    /// Replaces the openings left from before; they do not add up.
    /// </summary>
    public void Age() => availableJobs = Random.Range(10, 30);

    /// <summary>Modeling opens at eight.</summary>
    public bool Open => player.age > 7;

    /// <summary>Every frame: the score is brought back within bounds.</summary>
    public void KeepCareerInRange() => modelingCareer = Math.Clamp(modelingCareer, 0, 100);
}
