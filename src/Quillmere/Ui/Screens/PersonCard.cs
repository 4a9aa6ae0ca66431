using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// A person's face, and optionally their key bars, at the top of a page: the interaction page,
/// an online-dating match. Refreshed every frame; it writes only what has changed.
/// </summary>
public sealed class PersonCard
{
    public Image[] portrait = [];
    public Slider? relationshipBar, happienessBar, healthBar;

    private Person? shown;
    private int strength = -1, happieness = -1, health = -1;

    public void Show(Person? person)
    {
        if (person is null)
        {
            shown = null;
            return;
        }
        if (person != shown)
        {
            shown = person;
            if (portrait.Length > 0) Portrait.From(portrait).Paint(person);
            strength = happieness = health = -1;
        }
        Bar(relationshipBar, "Relationship: ", person.relationshipStrength, ref strength);
        Bar(happienessBar, "Happiness: ", person.happieness, ref happieness);
        Bar(healthBar, "Health: ", person.health, ref health);
    }

    private static void Bar(Slider? bar, string caption, int value, ref int last)
    {
        if (bar is null || value == last) return;
        last = value;
        bar.Value = value;
        if (bar.Label is { } label) label.Text = caption + value;
    }
}
