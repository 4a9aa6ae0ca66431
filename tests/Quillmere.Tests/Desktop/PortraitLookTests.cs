/*
 * Makes looks from sex, age and seed and checks the stage of life, hair, beard, glasses and
 * proportions they settle on. Shares of a population are counted over the thousand fixed seeds in
 * People, so a run repeats exactly and the ranges only leave room for the spread of the sample.
 * Hair styles come from the shipped data, so adding or removing one there can shift the counts
 * expected here. The last test instead plays a game and checks which age reaches each portrait on
 * screen; Faces and FindRow walk the widget tree for it.
 */
using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Tests.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Desktop;

/// <summary>What the portrait painter draws of a person's sex and age, read from its choices rather than its pixels.</summary>
public class PortraitLookTests
{
    /// <summary>
    /// Static, so the content is loaded once for the class, although xUnit makes a new instance for
    /// each test case. The tests only read it.
    /// </summary>
    private static readonly DataScript Data = GameContent.LoadShipped().Data;
    /// <summary>
    /// Seeds 13, 7932, 15851 and so on. The fixed step keeps them distinct, and the last, 999 *
    /// 7919 + 13 = 7911094, is well inside a uint, so none wraps round onto another.
    /// </summary>
    private static readonly uint[] People = Enumerable.Range(0, 1000).Select(i => (uint)i * 7919u + 13u).ToArray();

    private static PortraitLook Look(bool male, int age, uint seed) => new(male, age, seed);

    /// <summary>
    /// Judges length from the drawn choices, not from the style's name. Hair at the nape counts
    /// only when it ends below 0.75; &amp;&amp; binds tighter than ||, so that limit touches the
    /// nape alone and the other backs count at whatever length they have.
    /// </summary>
    private static bool LongHair(HairStyle s) =>
        s.TopKnot || s.Back is HairBack.Long or HairBack.Bob or HairBack.Ponytail or HairBack.Pigtails or HairBack.LowBun or HairBack.TopBun
        || s.Back == HairBack.Nape && s.BackEnd > 0.75f;

    /// <summary>
    /// The rows sit on both sides of each boundary (2 and 3, 12 and 13, 17 and 18, 59 and 60), so a
    /// limit moved by one year fails here.
    /// </summary>
    [Theory]
    [InlineData(0, LifeStage.Baby)]
    [InlineData(2, LifeStage.Baby)]
    [InlineData(3, LifeStage.Child)]
    [InlineData(12, LifeStage.Child)]
    [InlineData(13, LifeStage.Teen)]
    [InlineData(17, LifeStage.Teen)]
    [InlineData(18, LifeStage.Adult)]
    [InlineData(59, LifeStage.Adult)]
    [InlineData(60, LifeStage.Old)]
    [InlineData(95, LifeStage.Old)]
    public void Each_age_is_drawn_at_its_stage_of_life(int age, LifeStage stage)
    {
        Assert.Equal(stage, Look(true, age, 1).Stage);
        Assert.Equal(stage, Look(false, age, 1).Stage);
    }

    // Greying starts between 42 and 56 and is complete 22 years later: at 50 it is at most
    // 8/22 grey, at 64 at least 8/22.
    [Theory]
    [InlineData(30, 0f, 0f)]
    [InlineData(42, 0f, 0f)]
    [InlineData(50, 0f, 8f / 22)]
    [InlineData(64, 8f / 22, 1f)]
    [InlineData(78, 1f, 1f)]
    [InlineData(80, 1f, 1f)]
    public void Hair_greys_with_age(int age, float least, float most)
    {
        foreach (bool male in new[] { true, false })
            foreach (uint seed in People)
            {
                // Someone who starts at 42 is 8/22 grey at 50, and someone who starts at 56 is not
                // grey at all; those two people set the row's limits, and everyone else falls
                // between them.
                float grey = Look(male, age, seed).Grey;
                // The small margin absorbs float rounding at the exact ends, such as a grey of 1
                // reached by division.
                Assert.InRange(grey, least - 1e-5f, most + 1e-5f);
            }
    }

    [Fact]
    public void People_of_one_age_grey_at_their_own_pace()
    {
        // Fifty lies inside the span of starting ages, so both kinds must turn up: those starting
        // at 50 or later show 0, and more than 0.25 grey takes over 5.5 of the 22 years, a start
        // before 44.5.
        var greys = People.Select(s => Look(false, 50, s).Grey).ToList();
        Assert.Contains(greys, g => g == 0);
        Assert.Contains(greys, g => g > 0.25f);
    }

    [Fact]
    public void An_eighty_year_olds_black_hair_is_drawn_near_white_and_a_thirty_year_olds_as_it_is()
    {
        // At 80 even the latest starter is wholly grey, and at 30 nobody has begun, so the seed 5
        // does not sway either result.
        var black = new Colour(0.09f, 0.08f, 0.08f);
        var old = Look(true, 80, 5).HairTint(black);
        Assert.Equal(0.93f, old.r, 3);
        Assert.Equal(0.93f, old.g, 3);
        Assert.Equal(0.94f, old.b, 3);
        // Compared without a tolerance: hair with no grey must keep its colour exactly, not be
        // blended by a tiny amount.
        Assert.Equal(black, Look(true, 30, 5).HairTint(black));
    }

    [Theory]
    [InlineData(30, 0f)]
    [InlineData(45, 0f)]
    [InlineData(52, 0.2f)]
    [InlineData(80, 1f)]
    [InlineData(92, 1f)]
    public void Lines_deepen_from_forty_five_to_eighty(int age, float depth)
    {
        // The depth grows evenly over the 35 years and is held at both ends: at 52 it is (52 - 45)
        // / 35 = 0.2, and at 92 it stays 1 rather than reaching 47 / 35.
        Assert.Equal(depth, Look(false, age, 3).Lines, 4);
    }

    [Fact]
    public void A_baby_has_no_long_hair_whatever_style_their_looks_hold()
    {
        foreach (var (male, hairs) in new[] { (true, Data.maleHair), (false, Data.femaleHair) })
            foreach (var hair in hairs)
                for (int age = 0; age <= 2; age++)
                {
                    // The age doubles as the seed here, so the three ages are also three different
                    // people. The style's key goes into the failure messages below to tell which
                    // one broke the rule.
                    var s = Look(male, age, (uint)age).Hair(hair.hair);
                    Assert.Equal(HairBack.None, s.Back);
                    Assert.False(s.TopKnot, hair.hair);
                    Assert.True(s.Tuft, hair.hair);
                    Assert.True(s.Volume <= 0.01f, $"{hair.hair} at {age}: volume {s.Volume}");
                }
    }

    [Fact]
    public void Grown_women_keep_the_length_of_their_style_and_few_grown_men_wear_theirs_long()
    {
        // Of the sixteen women's styles only the pixie, the buzz cut and the afro are short.
        var women = Data.femaleHair.Select(h => Look(false, 30, 1).Hair(h.hair)).ToList();
        // Sixteen styles less the three short ones leave thirteen. A new women's style in the data
        // changes this number.
        Assert.Equal(13, women.Count(LongHair));
        // A bob is excused from the reach because it is long by its shape; the other long styles
        // must come down to at least 114 beside the face.
        Assert.All(women.Where(LongHair), s => Assert.True(s.Reach >= 114 || s.Back == HairBack.Bob, "long hair frames the face"));

        // Four of the sixteen men's styles are long (long, man bun, locs, mullet); one man in five keeps his.
        int longCuts = 0, all = 0;
        // Each men's style is tried on each seed, so the share is taken over styles times people:
        // 4/16 of the styles times 1/5 of the men is 0.05, the middle of the range checked after
        // the loop.
        foreach (var hair in Data.maleHair)
            foreach (uint seed in People)
            {
                var s = Look(true, 30, seed).Hair(hair.hair);
                all++;
                if (LongHair(s)) longCuts++;
                // These two limits hold for the men who keep a long cut as well: their length may
                // show at the back but not beside the face. Women's long hair starts at a reach of
                // 114, so the two never overlap, bobs aside.
                Assert.True(s.Curtain <= 0.02f, $"{hair.hair}: curtains {s.Curtain}");
                Assert.True(s.Reach <= 112, $"{hair.hair}: hair down the cheeks to {s.Reach}");
            }
        // The cast makes this a fraction; dividing the two ints would give 0.
        Assert.InRange(longCuts / (double)all, 0.03, 0.07);
    }

    [Fact]
    public void Girls_wear_their_hair_long_or_tied_and_shaved_heads_grow_out()
    {
        foreach (uint seed in People.Take(100))
        {
            // The shortest women's style comes out as a bob on a girl of eight, so a child's age
            // overrides what the style asks for.
            var buzz = Look(false, 8, seed).Hair("hair.female.buzz");
            Assert.Equal(HairBack.Bob, buzz.Back);
            var bun = Look(false, 8, seed).Hair("hair.female.low-bun");
            // Either tied style will do, as the choice may differ from seed to seed; a bun is what
            // must not appear.
            Assert.True(bun.Back is HairBack.Ponytail or HairBack.Pigtails, $"a girl's bun drawn as {bun.Back}");
            var straight = Look(false, 8, seed).Hair("hair.female.long-straight");
            Assert.Equal(HairBack.Long, straight.Back);
            // A girl's long hair stays long but has a lowest point, 0.86, that it may not pass.
            Assert.True(straight.BackEnd <= 0.86f, $"a girl's hair ends at {straight.BackEnd}");
        }
    }

    [Fact]
    public void Beards_and_bald_crowns_are_for_grown_men_only()
    {
        // The "never" cases come first and run over all the seeds, since a single bearded girl or
        // boy would break the rule where a share would hide it.
        foreach (uint seed in People)
        {
            foreach (int age in new[] { 0, 8, 17, 30, 70 })
                Assert.Equal(Beard.None, Look(false, age, seed).Beard);
            foreach (int age in new[] { 0, 8, 17 })
                Assert.Equal(Beard.None, Look(true, age, seed).Beard);
            foreach (var hair in Data.femaleHair)
                Assert.Equal(0, Look(false, 80, seed).Hair(hair.hair).Bald);
            // 44 is an age at which no crown may be bald yet; the share at seventy is counted
            // further down.
            Assert.Equal(0, Look(true, 44, seed).Hair("hair.male.crop").Bald);
        }
        // Of grown men 45 in 100 shave; a full beard, stubble and a moustache all turn up.
        var beards = People.Select(s => Look(true, 30, s).Beard).ToList();
        // The expected 0.45 lies in the middle of the range, which leaves five points either way
        // for a sample of a thousand.
        Assert.InRange(beards.Count(b => b == Beard.None) / (double)beards.Count, 0.4, 0.5);
        Assert.Contains(Beard.Full, beards);
        Assert.Contains(Beard.Stubble, beards);
        Assert.Contains(Beard.Moustache, beards);
        // By seventy, one man in three has lost the hair on his crown, and with it what hung at the back.
        var old = People.Select(s => Look(true, 70, s).Hair("hair.male.mullet")).ToList();
        // The mullet is used because it has hair at the back to lose, which makes the next check
        // mean something.
        Assert.InRange(old.Count(s => s.Bald > 0) / (double)old.Count, 0.3, 0.4);
        Assert.All(old.Where(s => s.Bald > 0), s => Assert.Equal(HairBack.None, s.Back));
    }

    [Theory]
    [InlineData(true, 8, 0.0, 0.0, 0.0, 0.0)]
    [InlineData(false, 8, 0.0, 0.0, 0.0, 0.0)]
    [InlineData(true, 30, 0.1, 0.2, 0.0, 0.0)]
    [InlineData(false, 30, 0.1, 0.2, 0.64, 0.76)]
    [InlineData(false, 70, 0.39, 0.51, 0.64, 0.76)]
    public void Glasses_come_with_the_years_and_earrings_are_for_women_and_girls_past_twelve(
        bool male, int age, double fewestGlasses, double mostGlasses, double fewestEarrings, double mostEarrings)
    {
        // Of a thousand people: 15 in 100 grown-ups and 45 in 100 past 55 wear glasses, 70 in 100 women earrings.
        var looks = People.Select(s => Look(male, age, s)).ToList();
        // Rows with 0.0 for both limits demand that not one person of the thousand has the item;
        // the others allow five or six points round the expected share, as 0.39 to 0.51 round
        // 0.45.
        Assert.InRange(looks.Count(l => l.Glasses) / (double)looks.Count, fewestGlasses, mostGlasses);
        Assert.InRange(looks.Count(l => l.Earrings) / (double)looks.Count, fewestEarrings, mostEarrings);
    }

    [Fact]
    public void The_young_are_drawn_smaller_and_men_broader_than_women()
    {
        // The chain runs from 1 to 12 to 30 years, and a grown woman's scale of exactly 1 is the
        // fixed point beside it.
        Assert.True(Look(true, 1, 1).HeadScale < Look(true, 12, 1).HeadScale);
        Assert.True(Look(true, 12, 1).HeadScale < Look(true, 30, 1).HeadScale);
        Assert.Equal(1f, Look(false, 30, 1).HeadScale);
        Assert.True(Look(true, 30, 1).Shoulders > Look(false, 30, 1).Shoulders);
        Assert.True(Look(false, 30, 1).Shoulders > Look(false, 8, 1).Shoulders);
        Assert.True(Look(false, 8, 1).Shoulders > Look(false, 1, 1).Shoulders);
    }

    [Fact]
    public void The_players_portrait_ages_with_them_and_each_row_shows_its_persons_age()
    {
        // The seed fixes the family the game makes up, so the ages met below are the same on each
        // run.
        using var game = new TestGame(new SeededRandom(11));
        game.Frame();
        // The portrait is found by its face layer; the age is looked up for that widget and then
        // handed to LookOf, which takes sex and seed from the image itself.
        var face = (Image)game.Root.Find("playerPortrait.face")!;
        Assert.Equal(0, PortraitAges.Of(game.Screen, face));
        Assert.Equal(LifeStage.Baby, PortraitPainter.LookOf(face, PortraitAges.Of(game.Screen, face)).Stage);
        Assert.Equal(game.Player.IsMale, PortraitPainter.LookOf(face, 0).Male);
        // Every layer of one portrait makes the same choices.
        var layers = face.Parent!.Children.OfType<Image>().Where(i => i.Picture is not null).ToList();
        Assert.True(layers.Count >= 8, $"only {layers.Count} layers painted");
        // Distinct relies on the looks comparing by their values; one layer with a different
        // choice would leave two entries and fail.
        Assert.Single(layers.Select(l => PortraitPainter.LookOf(l, 0)).Distinct());

        for (int year = 0; year < 4; year++)
        {
            // Each year's event is closed before the next press, and four years take the player
            // from 0 to 4, past the change from Baby to Child at 3.
            game.Press("nextYearButton");
            game.Screen.Events.CloseEvent();
        }
        Assert.Equal(4, game.Player.age);
        Assert.Equal(4, PortraitAges.Of(game.Screen, face));
        Assert.Equal(LifeStage.Child, PortraitPainter.LookOf(face, PortraitAges.Of(game.Screen, face)).Stage);

        var rows = Faces(game.Root, "personPortrait.face").ToList();
        Assert.True(rows.Count >= 2, "the mother's and father's rows");
        var mother = game.Screen.Relationships.mother;
        // The mother's age is looked for among all rows, so the order of the rows does not matter.
        Assert.Contains(rows, r => PortraitAges.Of(game.Screen, r) == mother.age);
        foreach (var row in rows)
        {
            var person = FindRow(row).person;
            Assert.Equal(person.age, PortraitAges.Of(game.Screen, row));
        }

        // Picking the mother from her row: her page's card and her profile show her age.
        game.Select(mother);
        var card = (Image)game.Root.Find("interactionPortrait.face")!;
        var profile = (Image)game.Root.Find("profilePortrait.face")!;
        Assert.Equal(mother.age, PortraitAges.Of(game.Screen, card));
        Assert.Equal(mother.age, PortraitAges.Of(game.Screen, profile));
        // Guards the next line: a mother drawn below 18 would not be tested as a grown woman.
        Assert.True(mother.age >= 18, $"a mother of {mother.age}");
        Assert.False(PortraitPainter.LookOf(card, mother.age).Male);
    }

    /// <summary>
    /// Walks depth first, a widget before its children, and yields lazily, so callers that count or
    /// repeat the result should copy it to a list.
    /// </summary>
    private static IEnumerable<Image> Faces(Widget w, string name)
    {
        if (w is Image i && w.Name == name) yield return i;
        foreach (var child in w.Children)
            foreach (var found in Faces(child, name)) yield return found;
    }

    /// <summary>
    /// Climbs from the portrait's parent to the nearest ancestor holding a PersonRow; a portrait
    /// placed elsewhere throws instead of giving null.
    /// </summary>
    private static PersonRow FindRow(Widget w)
    {
        for (var p = w.Parent; p is not null; p = p.Parent)
            if (p.GetComponent<PersonRow>() is { } row) return row;
        throw new InvalidOperationException("a person's portrait outside a row");
    }
}
