using Quillmere.Pastimes;

namespace Quillmere.Ui;

public sealed partial class ActivitiesPage
{
    /// <summary>One entry's row on its category page: the button, and the caption written over it.</summary>
    public sealed class EntryRow(ActivityScript entry, Button button, Label? label)
    {
        public readonly ActivityScript entry = entry;
        public readonly Button button = button;
        public readonly Label? label = label;
        // The caption is rebuilt only when what it says changes.
        internal bool? labelledRunning;
    }

    /// <summary>The entries' rows, in entry order; an entry no page lists has none.</summary>
    public readonly List<EntryRow> entryRows = [];

    /// <summary>The button of an entry, none when no page lists it.</summary>
    public Button? EntryButton(ActivityScript entry) => entryRows.Find(r => r.entry == entry)?.button;

    /// <summary>Enabled from its age; the caption says what a press would do.</summary>
    private void RefreshEntries(int age)
    {
        foreach (var r in entryRows)
        {
            var entry = r.entry;
            r.button.Interactable = age >= entry.age;
            Grey(r.label, r.button.Interactable);
            bool running = entry.yearlyActivity && entry.doingActivity;
            if (r.labelledRunning == running) continue;
            r.labelledRunning = running;
            if (r.label is not null) r.label.Text = entry.Caption();
            else r.button.Text = entry.Caption();
        }
    }
}
