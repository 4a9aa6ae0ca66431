using Quillmere.Pastimes;

namespace Quillmere.Ui;

public sealed partial class ActivitiesPage
{
    /// <summary>One driving entry's row: the button, the caption over it, and the row that holds both.</summary>
    public sealed class DriveRow(DriveScript entry, Button button, Label? label, Widget? row)
    {
        public readonly DriveScript entry = entry;
        public readonly Button button = button;
        public readonly Label? label = label;
        public readonly Widget? row = row;
        internal bool labelled;
    }

    /// <summary>The driving page's rows in entry order.</summary>
    public readonly List<DriveRow> driveRows = [];

    /// <summary>The button of a driving entry.</summary>
    public Button DriveButton(DriveScript entry) => driveRows.Find(r => r.entry == entry)!.button;

    /// <summary>Lesson and test only without a licence, every other drive only with one.</summary>
    private void RefreshDrives()
    {
        int age = activities.player.age;
        bool licence = driving.drivingLicence;
        foreach (var r in driveRows)
        {
            var entry = r.entry;
            if (!r.labelled)
            {
                r.labelled = true;
                var caption = entry.Caption;
                if (r.label is not null) r.label.Text = caption;
                else r.button.Text = caption;
            }
            if (age < entry.age) r.button.Interactable = false;
            else if (entry.IsLessonOrTest)
            {
                (r.row ?? r.button).SetActive(!licence);
                r.button.Interactable = true;
            }
            else r.button.Interactable = licence;
            Grey(r.label, r.button.Interactable);
        }
    }
}
