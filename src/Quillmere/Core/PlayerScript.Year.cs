using System.Globalization;

namespace Quillmere.Core;

public sealed partial class PlayerScript
{
    /// <summary>The player's part of the age-up: income settled, a birthday, growth and the year's wear.</summary>
    public void Age()
    {
        // Paid before Birthday changes the allowance: the year that ends at 6 pays nothing from
        // the new one, and the year that ends at 18 is still paid in full.
        bankBalance += allowance * 52;
        height += Growth(age, IsMale);

        yearlyTotal += additionalEarnings;
        double t = yearlyTotal;

        int halfStudy = education.studyingHours / 2;
        // Ten study hours give a half of 5 and a gain of 0 to 4; below two hours there is no draw.
        if (halfStudy > 0) intelligence += random.Range(0, halfStudy - 1);

        var bands = IncomeTax.Settle(t);
        Keep(bands);
        correctedSalary = bands.Net(t);

        age += 1;
        // Has to come before the resets below, which clear the total it subtracts.
        bankBalance += correctedSalary - additionalEarningsTotal;
        additionalEarnings = 0;
        additionalEarningsTotal = 0;
        additionalEarningsOld = 0;
        yearlyTotal = 0;

        Birthday();
        Drift();
        Strain();

        additionalWorkingHours -= timeUsedYear;
        timeUsedYear = 0;
        activities.Check();
    }

    /// <summary>
    /// Takes the age before the birthday. The arms are tried from the top, so "&lt;= 13" means 3 to
    /// 13 and "&lt;= 16" means 15 and 16; from 20 on there is no growth.
    /// </summary>
    private int Growth(int oldAge, bool male) => oldAge switch
    {
        0 => random.Range(8, 10),
        1 => random.Range(5, 7),
        2 => male ? random.Range(3, 4) : random.Range(2, 4),
        <= 13 => random.Range(2, 3),
        14 => male ? random.Range(2, 3) : random.Range(0, 1),
        <= 16 => male ? random.Range(1, 2) : random.Range(0, 1),
        17 => random.Range(0, 1),
        <= 19 => male ? random.Range(0, 1) : 0,
        _ => 0,
    };

    /// <summary>Dice for the birthday toys and gifts; the game's own unless a test sets them.</summary>
    public IRandomSource? giftDice;

    /// <summary>This year's toy: the toys in an order of the life's own, so no two birthdays bring the same one.</summary>
    private string Toy()
    {
        var toys = assets.toys;
        if (toys.Count == 0) return "a new toy";
        var order = OwnDice.Order(giftDice ?? OwnDice.For(this, "toys"), toys.Count);
        return toys[order[(age - 1) % toys.Count]];
    }

    /// <summary>
    /// Who gives the birthday presents and the allowance: the parents, or the one of them in the
    /// life. None when neither is living (a child carrying on a life whose other parent has gone).
    /// </summary>
    private string? Givers()
    {
        var roster = relationships;
        bool motherHere = roster.mother is not { dead: true }, fatherHere = !roster.noFather && roster.father is not { dead: true };
        return (motherHere, fatherHere) switch
        {
            (true, true) => "Your parents",
            (true, false) => "Your Mother",
            (false, true) => "Your Father",
            _ => null,
        };
    }

    private void Birthday()
    {
        if (Givers() is not { } givers) return;
        bool parents = givers == "Your parents";
        if (age >= 1 && age <= 5)
        {
            gameManager.Event(givers + " " + (parents ? "have" : "has") + " given you " + Toy() + " for your birthday");
        }
        else if (age >= 6 && age <= 18 && assets.items.Count > 0)
        {
            // The life's draw is made as it always was; a gift that does not suit the age gives way
            // to one that does, drawn on dice of the game's own.
            var drawn = random.Pick(assets.items);
            if (!assets.GiftAt(drawn, age) && assets.items.FindAll(i => assets.GiftAt(i, age)) is { Count: > 0 } fitting)
                drawn = (giftDice ?? OwnDice.For(this, "gift", age)).Pick(fitting);
            assets.currentAsset = drawn;
            assets.Gift();
            gameManager.Event(givers + " " + (parents ? "have" : "has") + " given you " + assets.currentAsset.purchaseText + " for your birthday");
        }

        // The allowance comes from the first person of the roster, the mother; a parent who has
        // died leaves none to give, and none to stop giving.
        if (age == 6 && relationships.relationships.Count > 0 && relationships.relationships[0] is { dead: false } first)
        {
            long wealth = first.wealth;
            allowance = (long)((float)(wealth + wealth) * 0.05f);
            gameManager.Event(givers + " " + (parents ? "are" : "is") + " giving you a weekly allowance of " + allowance.ToString("N2", CultureInfo.InvariantCulture));
        }
        else if (age == 18 && relationships.relationships.Count > 0 && (allowance != 0 || relationships.relationships[0] is { dead: false }))
        {
            allowance = 0;
            gameManager.Event(givers + " " + (parents ? "are" : "is") + " no longer giving you a weekly allowance");
        }
    }

    private void Drift()
    {
        if (age < 16)
        {
            baseAppearance += random.Range(-2, 2);
            return;
        }
        fitness += random.Range(-5, 0);
        // Uses the fitness just lowered: at 20 the loss is 0 to 9, at 29 it is 0.
        if (fitness < 30) health -= random.Range(0, 29 - fitness);
        if (age <= 21) baseAppearance += random.Range(-2, 2);
    }

    /// <summary>Long weeks and short nights cost happiness and health.</summary>
    private void Strain()
    {
        // Work and activities are weighed against twice the week's sleep. With 132 such hours and
        // 8 hours a night, over is 132 - 112 = 20: happiness loses 3 or 4, as Between leaves out
        // the second bound, and health loses 1.
        int over = workingHours + freeHoursUsed - 14 * sleepHours;
        if (over > 0)
        {
            happieness -= random.Between(over / 5, over / 10);
            health -= random.RangeBelow(over / 15, over / 10);
        }
        // Compares work with the time neither worked nor slept. Both penalties can fall in the
        // same year.
        int shortfall = workingHours - freeHours - freeHoursUsed;
        if (shortfall > 0)
        {
            happieness -= random.Between(shortfall / 2, shortfall / 5);
            health -= random.RangeBelow(shortfall / 15, shortfall / 10);
        }
    }
}
