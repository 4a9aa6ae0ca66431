/*
 * Copies the player's state into a flat save record and back again. Values are copied as they
 * stand, while country, skin, hair, hair colour, face and the father of a pregnancy are stored as
 * positions in their lists. CaptureTo and RestoreFrom mirror each other by hand, so a new saved
 * field needs a line in both. RestoreFrom needs the data lists and the game manager in place, and
 * its order matters: gender comes before hair and face, skin before hair colour.
 */
using Quillmere.People;
using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class PlayerScript
{
    /// <summary>
    /// Only reads the player. A position keeps its meaning only while the list behind it keeps its
    /// order, so reordering countries, skins, hair or faces changes what older saves load.
    /// </summary>
    public void CaptureTo(SaveDataScript s)
    {
        s.age = age;
        s.bankBalance = bankBalance;
        s.salary = salary;
        s.correctedSalary = correctedSalary;
        s.monthlyOutgoings = monthlyOutgoings;
        s.monthlyOutgoingsTotal = monthlyOutgoingsTotal;
        s.sexuality = sexuality;
        s.height = height;
        s.bodyType = bodyType;
        s.eyes = eyes;
        s.fullTimeJob = fullTimeJob;
        s.allowance = allowance;
        // A position in the roster, or -1 when there is no father. RestoreFrom does not read it
        // back, since the roster must exist first.
        s.fatherOfChildId = fatherOfChild is null ? -1 : relationships.relationships.IndexOf(fatherOfChild);
        s.pregnant = pregnant;
        s.hasApprenticeship = hasApprenticeship;
        s.workingHours = workingHours;
        // The night last taken by the week is saved, not sleepChosen, so a choice made since the
        // last frame is not kept.
        s.sleepHours = sleepHours;
        s.freeHours = freeHours;
        s.freeHoursUsed = freeHoursUsed;
        s.additionalWorkingHours = additionalWorkingHours;
        s.birthDay = birthDay;
        s.birthMonth = birthMonth;
        s.birthYear = birthYear;
        s.gender = gender;
        s.country = data.countries.IndexOf(country);
        s.firstName = firstName;
        s.lastName = lastName;
        (s.singing, s.acting, s.running, s.strength, s.fighting, s.cooking) = (singing, acting, running, strength, fighting, cooking);
        (s.art, s.driving, s.comedy, s.charisma, s.dancing) = (art, driving, comedy, charisma, dancing);
        (s.happieness, s.baseAppearance, s.appearance, s.intelligence, s.fitness, s.health) =
            (happieness, baseAppearance, appearance, intelligence, fitness, health);
        s.dead = dead;
        (s.primaryEducation, s.secondaryEducation, s.furtherEducation) = (primaryEducation, secondaryEducation, furtherEducation);
        // These properties read single flags of qualifications. The flag set itself is not
        // written, so a new flag needs its own line here and in RestoreFrom.
        s.higherEducationBusiness = higherEducationBusiness;
        s.higherEducationComputing = higherEducationComputing;
        s.higherEducationMedicine = higherEducationMedicine;
        s.higherEducationLaw = higherEducationLaw;
        s.higherEducationEngineering = higherEducationEngineering;
        s.higherEducationTeaching = higherEducationTeaching;
        s.higherEducationScience = higherEducationScience;
        (s.timeUsed, s.timeUsedYear) = (timeUsed, timeUsedYear);
        (s.additionalEarnings, s.additionalEarningsTotal, s.additionalEarningsOld) = (additionalEarnings, additionalEarningsTotal, additionalEarningsOld);
        (s.yearlyTotal, s.ni, s.tax, s.taxFree) = (yearlyTotal, ni, tax, taxFree);
        (s.tax20, s.tax40, s.tax45, s.ni12, s.ni2) = (tax20, tax40, tax45, ni12, ni2);
        // Counted within the list for this gender, so the same number can mean another face under
        // the other gender. Hair works the same way.
        s.faceId = data.FacesFor(gender).IndexOf(face!);
        s.hairId = hair is null ? -1 : data.HairFor(gender).IndexOf(hair);
        s.skinId = skin is null ? -1 : data.skinColours.IndexOf(skin);
        // Hair colours belong to a skin, so the position is counted in that skin's own list and
        // means nothing without skinId.
        s.hairColourId = skin is null || hairColour is null ? -1 : skin.hairColour.IndexOf(hairColour);
    }

    /// <summary>The player's values and looks from a save; the father of a pregnancy waits for the roster.</summary>
    public void RestoreFrom(SaveDataScript s)
    {
        age = s.age;
        bankBalance = s.bankBalance;
        salary = s.salary;
        correctedSalary = s.correctedSalary;
        monthlyOutgoings = s.monthlyOutgoings;
        monthlyOutgoingsTotal = s.monthlyOutgoingsTotal;
        sexuality = s.sexuality;
        height = s.height;
        bodyType = s.bodyType;
        eyes = s.eyes;
        fullTimeJob = s.fullTimeJob;
        allowance = s.allowance;
        pregnant = s.pregnant;
        hasApprenticeship = s.hasApprenticeship;
        workingHours = s.workingHours;
        sleepHours = s.sleepHours;
        // The fresh sleep range must hold the saved night before it is chosen again.
        sleepMaximum = Math.Max(sleepMaximum, s.sleepHours);
        // Sets sleepChosen, which would otherwise stay at its starting value of 3 and replace the
        // saved night at the next frame. With a saved night of 14, the maximum has just risen from
        // 12 to 14, so the clamp leaves 14 alone.
        SetSleep(s.sleepHours);
        freeHours = s.freeHours;
        freeHoursUsed = s.freeHoursUsed;
        additionalWorkingHours = s.additionalWorkingHours;
        (birthDay, birthMonth, birthYear) = (s.birthDay, s.birthMonth, s.birthYear);
        // Set before the looks below, because the hair and face lists are picked by gender.
        gender = s.gender ?? "";
        country = data.countries[s.country];
        firstName = s.firstName ?? "";
        lastName = s.lastName ?? "";
        (singing, acting, running, strength, fighting, cooking) = (s.singing, s.acting, s.running, s.strength, s.fighting, s.cooking);
        (art, driving, comedy, charisma, dancing) = (s.art, s.driving, s.comedy, s.charisma, s.dancing);
        (happieness, baseAppearance, appearance, intelligence, fitness, health) =
            (s.happieness, s.baseAppearance, s.appearance, s.intelligence, s.fitness, s.health);
        // Makes the next SettleWeekAndStats keep the saved looks once. With base looks of 102 and
        // fitness 40, the saving frame got 92 and then cut the base to 100; working it out again
        // would give 90.
        appearanceRestored = true;
        dead = s.dead;
        // Runs with dead already set, but before the education, tax figures and portrait below are
        // filled in.
        if (dead) gameManager.Dead();
        (primaryEducation, secondaryEducation, furtherEducation) = (s.primaryEducation, s.secondaryEducation, s.furtherEducation);
        higherEducationBusiness = s.higherEducationBusiness;
        higherEducationComputing = s.higherEducationComputing;
        higherEducationMedicine = s.higherEducationMedicine;
        higherEducationLaw = s.higherEducationLaw;
        higherEducationEngineering = s.higherEducationEngineering;
        higherEducationTeaching = s.higherEducationTeaching;
        higherEducationScience = s.higherEducationScience;
        (timeUsed, timeUsedYear) = (s.timeUsed, s.timeUsedYear);
        (additionalEarnings, additionalEarningsTotal, additionalEarningsOld) = (s.additionalEarnings, s.additionalEarningsTotal, s.additionalEarningsOld);
        (yearlyTotal, ni, tax, taxFree) = (s.yearlyTotal, s.ni, s.tax, s.taxFree);
        (tax20, tax40, tax45, ni12, ni2) = (s.tax20, s.tax40, s.tax45, s.ni12, s.ni2);

        // Skin comes first, because the hair colour is looked up in that skin's own list.
        skin = data.skinColours[s.skinId];
        hairColour = skin.hairColour[s.hairColourId];
        hair = data.HairFor(gender)[s.hairId];
        face = data.FacesFor(gender)[s.faceId];
    }
}
