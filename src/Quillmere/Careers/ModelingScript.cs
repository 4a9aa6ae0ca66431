using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>One modeling offer or done job.</summary>
public sealed class ModelingJob : Component
{
    public ModelingScript modeling = null!;
    public bool fitness;
    public float pay;
    public string type = "";
    public int hours;
    /// <summary>The brief shown with the offer; not kept once the offer is gone.</summary>
    public string look = "";
    public Label? label;

    public void NewJob()
    {
        var dice = modeling.Random;
        int m = modeling.modelingCareer;
        fitness = false;
        hours = dice.Range(3, 15);
        int b;
        if (modeling.player.age < 14)
        {
            (type, look) = (modeling.child.Kind, modeling.child.Look);
            b = dice.Range(5, 25);
        }
        else
        {
            int kind = dice.Range(0, 6);
            (type, fitness, look) = (modeling.kinds[kind].Kind, modeling.kinds[kind].Fitness, modeling.kinds[kind].Look);
            b = dice.Range(10, 110);
        }
        pay = b * (m * (m / 10) + 1);
    }

    public void Refresh()
    {
        if (label is not null && !ReferenceEquals(label.Text, type) && label.Text != type) label.Text = type;
    }
}

/// <summary>The modeling career: one-off jobs hired on looks.</summary>
public sealed partial class ModelingScript
{
    /// <summary>The kinds by their draw, from the content; underwear stands twice so it comes twice as often.</summary>
    public IReadOnlyList<ModelingKind> kinds = [];
    public ModelingKind child = new("Child Modeling", false, "");

    public Widget job = CareerEntry.Template("modelingJob");
    public int availableJobs;
    public Button modelingCareerButton = new("modelingCareerButton");
    public Widget previousJobsContent = new("modelingPreviousJobs");
    public List<ModelingJob> findJob = [];
    public List<ModelingJob> previousJobs = [];
    public Panel jobPanel = new("modelingJobPanel");
    public Label jobTypeText = new("modelingJobTypeText"), jobPayText = new("modelingJobPayText"), jobHoursText = new("modelingJobHoursText");
    public int random;
    public int rating;
    public int modelingCareer;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public CareerPopup jobs = new();
    public Slider? careerBar;
    public Label jobLookText = new("modelingJobLookText");
    private int scoreShown = -1;

    internal IRandomSource Random => gameManager.platform.Random;

    private static string Money(float v) => v.ToString("N2", CultureInfo.InvariantCulture);

    internal ModelingJob NewEntry()
    {
        var entry = Widget.Instantiate(job, previousJobsContent);
        var record = entry.GetComponent<ModelingJob>() ?? entry.AddComponent(new ModelingJob());
        record.modeling = this;
        record.label ??= entry.GetComponentInChildren<Label>();
        return record;
    }

    public void FindModelingJob()
    {
        if (availableJobs <= 0)
        {
            jobs.Show("You cannot find any modeling jobs");
            return;
        }
        availableJobs--;
        // A new search replaces an offer left unanswered, so Apply always takes the offer on show.
        DropOffer();
        var offer = NewEntry();
        // Kept out of sight until it is won, so that the list never shows a blank line for it.
        offer.Owner.SetActive(false);
        findJob.Add(offer);
        offer.NewJob();
        jobPanel.Show();
        jobTypeText.Text = offer.type;
        jobLookText.Text = offer.look;
        jobPayText.Text = "Pay for job: " + Money(offer.pay);
        jobHoursText.Text = "Duration: " + offer.hours.ToString(CultureInfo.InvariantCulture) + " Hours";
    }

    public void DontApplyForJob()
    {
        DropOffer();
        jobPanel.Hide();
    }

    private void DropOffer()
    {
        if (findJob.Count > 0) findJob[0].Owner.Destroy();
        findJob.Clear();
    }

    public void ApplyForJob()
    {
        if (findJob.Count == 0) return;
        var offer = findJob[0];
        jobPanel.Hide();
        if (player.freeHours <= 0)
        {
            jobs.Show("You do not have enough free time for this job");
            DropOffer();
            return;
        }
        jobs.skip.OnClick.RemoveAllListeners();
        jobs.attend.OnClick.RemoveAllListeners();
        random = Random.Range(0, 120);
        bool offered = random < player.appearance && (!offer.fitness || player.fitness >= 80);
        if (!offered)
        {
            jobs.Show("You did not get the " + offer.type + " job");
            DropOffer();
            return;
        }
        offer.Owner.SetActive(true);
        ActorScript.OneOffHours(player, offer.hours);
        gameManager.Event("You got the " + offer.type + " job, you were paid " + Money(offer.pay));
        jobs.Show("You got the " + offer.type + " job");
        player.AdditionalEarnings((long)offer.pay);
        modelingCareer++;
        previousJobs.Add(offer);
        findJob.Clear();
    }

    public void Age() => availableJobs = Random.Range(10, 30);

    public void Refresh()
    {
        modelingCareer = Math.Clamp(modelingCareer, 0, 100);
        modelingCareerButton.Interactable = player.age > 7;
        CareerEntry.ShowScore(careerBar, ref scoreShown, modelingCareer, "Modeling Career: ");
        foreach (var j in previousJobs) j.Refresh();
    }
}
