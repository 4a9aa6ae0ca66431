using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Story;

/// <summary>A new life as a child of the last, filled from what was handed on, and the lines that open it.</summary>
public static class CarryOn
{
    public static void Into(GameManager m, Succession s)
    {
        var heir = s.Heir;
        m.dateYear = s.Year;
        m.player.TakeOver(heir, s.Country, s.Share.Money);
        m.relationships.FamilyOf(heir, s.Deceased, s.OtherParent, s.ParentsMarried, s.Siblings);
        m.houses.Inherit(s.Houses, s.MarketHouses);
        m.cars.Inherit(s.Cars, s.MarketCars);
        m.jobs.Openings(s.Openings);
        m.education.StartAt(m.player.age);

        m.Event(" ");
        m.EventBold(GameManager.Header(m.dateYear, m.player.age));
        foreach (var line in Opening(m, s)) m.Event(line);
        m.Story.CarriedOn(m, Inherited(s), s.Share.Amount);
    }

    private static string Years(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What the heir inherited, as their log tells it.</summary>
    public static string Inherited(Succession s)
    {
        var share = s.Share;
        if (share.Amount <= 0) return "Your " + s.DeceasedWord + " left you nothing to inherit";
        return share.Goods.Count == 0
            ? "You inherited " + Succession.Money(share.Amount)
            : "You inherited " + Succession.Money(share.Amount) + ": " + Will.Received(s.Will, share);
    }

    /// <summary>The opening lines: who the heir is, who has died, what came to them, and the family left.</summary>
    public static List<string> Opening(GameManager m, Succession s)
    {
        var p = m.player;
        var lines = new List<string>
        {
            "You are " + p.firstName + " " + p.lastName + ", " + Years(p.age) + " years old, born in " + p.country.country + " in "
            + Years(s.Year - p.age) + ".",
            "Your " + s.DeceasedWord + ", " + s.Deceased.FullName + ", has died at " + Years(s.Deceased.age) + ", and you carry the family on.",
            Inherited(s),
        };
        var other = s.OtherParent;
        string otherWord = s.Deceased.IsMale ? "mother" : "father";
        if (other is null) lines.Add("Your " + otherWord + " is not in your life");
        else if (other.dead) lines.Add("Your " + (other.IsMale ? "father" : "mother") + ", " + other.FullName + ", died at " + Years(other.age));
        else lines.Add("Your " + (other.IsMale ? "father" : "mother") + "'s name is " + other.FullName + " (" + Years(other.age) + ")");
        foreach (var sib in s.Siblings)
        {
            string kin = sib.IsMale ? "brother" : "sister";
            // A brother or sister who has died is known by the age they reached, not by their place among the children.
            if (sib.dead) lines.Add("Your " + kin + ", " + sib.FullName + ", died at " + Years(sib.age));
            else
                lines.Add("Your " + (sib.age > s.Heir.age ? "older " : sib.age < s.Heir.age ? "younger " : "twin ") + kin + " is " + sib.FullName
                          + " (" + Years(sib.age) + ")");
        }
        return lines;
    }
}
