/*
 * Fills in a newly created person: a switch on relationshipType draws face, looks and strength,
 * then shared steps draw sexuality and stats and grow the person up to startAge. The creator must
 * already have set player, data, relationships and row, and for some types also gender, skin or
 * parents. Later draws lean on earlier ones: gender decides names, faces and hair, and skin
 * decides the hair colours. The closing steps tell the list entry about the looks and call
 * UpdateStats, which clamps the stats and rebuilds the entry's text.
 */
using Quillmere.Core;

namespace Quillmere.People;

public sealed partial class Person
{
    /// <summary>Generates the person by type; the creator has set the type and what it needs first.</summary>
    public void NewLife()
    {
        country = player.country;
        string? face = null;
        switch (relationshipType)
        {
            case Parent:
                // Range includes both ends, so this is one chance in 101; a flag already set stays
                // set.
                if (Random.Range(0, 100) == 0) rich = true;
                int lo = rich ? 10 : 1, hi = rich ? 100 : 10;
                // The product runs from 1 to 1,000, or from 1,000 to 1,000,000 when rich, and low
                // results are the commonest.
                wealth = Random.Range(lo, hi) * Random.Range(lo, hi) * Random.Range(lo, hi);
                face = NameAndFace();
                // Needs the skin set beforehand, because a hair colour is saved as a position in
                // its skin's own list.
                hairColour = Random.Pick(skin!.hairColour);
                eyes = Random.Pick(data.eyeColours);
                relationshipStrength = 100;
                break;
            case Sibling:
                father = relationships.father;
                mother = relationships.mother;
                FromParents(relationships.father, relationships.mother);
                gender = Random.Pick(data.genders);
                lastName = player.lastName;
                face = NameAndFace();
                relationship = IsMale ? "Brother" : "Sister";
                // Comes after lastName and NameAndFace, since the message uses FullName.
                if (startAge <= player.age)
                    relationships.Announce((IsMale ? "You have a new younger brother called " : "You have a new younger sister called ") + FullName);
                relationshipStrength = Random.Range(60, 100);
                break;
            case Child:
                // Gender is read here, not drawn, so it must be set before the call.
                relationship = IsMale ? "Son" : "Daughter";
                face = Random.Pick(data.FacesFor(gender));
                // A parent who has left the life passes nothing on: the child takes after the player alone.
                object other = (player.IsMale ? mother : father) as Person ?? (object)player;
                if (player.IsMale) FromParents(player, other);
                else FromParents(other, player);
                relationshipStrength = 100;
                break;
            case Friend:
            case Classmate:
                gender = Random.Pick(data.genders);
                face = NameAndFace();
                lastName = Random.Pick(country.lastNames);
                FreeLooks();
                if (relationshipType == Classmate) startAge = player.age;
                relationshipStrength = relationshipType == Classmate ? Random.Range(0, 100) : Random.Range(60, 100);
                break;
            case Partner:
                face = NameAndFace();
                lastName = Random.Pick(country.lastNames);
                FreeLooks();
                compatable = true;
                // A partner is compatible by definition, so sexuality is fitted to the two
                // genders: an even draw when they match, otherwise Bisexual once in 11.
                if (gender == player.gender) sexuality = Random.Range(0, 1) == 0 ? "Homosexual" : "Bisexual";
                else sexuality = Random.Range(0, 10) == 0 ? "Bisexual" : "Heterosexual";
                relationshipStrength = Random.Range(60, 100);
                break;
        }

        if (relationshipType != Partner)
        {
            // Eleven equal outcomes: one Bisexual, one Homosexual and nine Heterosexual.
            int s = Random.Range(0, 10);
            (sexuality, compatable) = s switch
            {
                1 => ("Bisexual", true),
                0 => ("Homosexual", gender == player.gender),
                _ => ("Heterosexual", gender != player.gender),
            };
            // A player appearance of 95 gives 75 to 114, which UpdateStats later cuts to 100.
            if (compatable) attraction = player.appearance + Random.Range(-20, 19);
        }

        // The tints of step four are laid on with the rest of the portrait below.
        height += Random.Range(18, 21);
        happieness = Random.Range(0, 100);
        appearance = Random.Range(0, 100);
        intelligence = Random.Range(0, 100);
        fitness = Random.Range(0, 100);
        health = Random.Range(0, 100);
        // With age 0 and startAge 30 this adds thirty years of growth; yearsKnown and the death
        // draw are skipped because startAge is not below age.
        if (startAge > age) Age();

        hair = Random.Pick(data.HairFor(gender));
        this.face = face;
        row.LooksChanged();
        UpdateStats();
    }

    /// <summary>A first name and a face for the person's gender; the face picture is returned.</summary>
    private string NameAndFace()
    {
        firstName = Random.Pick(DataScript.FirstNamesFor(country!, gender));
        return Random.Pick(data.FacesFor(gender));
    }

    private void FreeLooks()
    {
        // With ten skins, the first two come up 30% of the time each (1/4 + 1/20) and the others
        // 5%.
        skin = data.skinColours[PersonLooks.FreeSkinPosition(Random, data)];
        hairColour = Random.Pick(skin.hairColour);
        eyes = Random.Pick(data.eyeColours);
    }

    /// <summary>Skin, eyes and hair colour inherited from a father and a mother (either may be the player).</summary>
    private void FromParents(object? dad, object? mum)
    {
        var (fSkin, fEyes, fHair) = LooksOf(dad);
        var (mSkin, mEyes, mHair) = LooksOf(mum);
        // Parents at positions 2 and 5 give a skin from 2 to 5; a missing parent's skin counts as
        // position 0.
        skin = PersonLooks.SkinFromParents(Random, data, fSkin, mSkin);
        eyes = PersonLooks.EyesFromParents(Random, fEyes, mEyes);
        // Must follow the skin draw, because candidates come from the new skin's colours.
        hairColour = PersonLooks.HairFromParents(Random, skin, fHair, mHair);
    }

    private static (Skin?, string?, HairColours?) LooksOf(object? parent) => parent switch
    {
        PlayerScript p => (p.skin, p.eyes, p.hairColour),
        Person r => (r.skin, r.eyes, r.hairColour),
        _ => (null, null, null),
    };
}
