using Quillmere.People;

namespace Quillmere.Core;

public sealed partial class PlayerScript
{
    /// <summary>
    /// A life carried on as a child of the last: the player becomes them as the roster held them
    /// (name, age, looks and stats), with their inheritance in the bank. The skills the roster
    /// never kept are drawn on dice of the game's own, as a newborn's would be.
    /// </summary>
    public void TakeOver(Person child, Country place, long inheritance)
    {
        SetSleep(FirstNight);
        (firstName, lastName, gender, country) = (child.firstName, child.lastName, child.gender, place);
        (age, height, eyes, skin, hair, hairColour, face) = (child.age, child.height, child.eyes, child.skin, child.hair, child.hairColour, child.face);
        sexuality = child.sexuality;
        (happieness, baseAppearance, intelligence, fitness, health) = (child.happieness, child.appearance, child.intelligence, child.fitness, child.health);
        bankBalance = inheritance;
        var dice = OwnDice.For(this, "inherited skills");
        acting = dice.Range(0, 19);
        singing = dice.Range(0, 19);
        cooking = dice.Range(0, 19);
        charisma = dice.Range(0, 19);
        dancing = dice.Range(0, 19);
        comedy = dice.Range(0, 19);
        art = dice.Range(0, 19);
        running = dice.Range(0, 19);
        strength = dice.Range(0, 19);
        driving = dice.Range(0, 19);
        fighting = dice.Range(0, 19);
        // School finished by the child's age is the child's.
        if (age >= 11) primaryEducation = true;
        if (age >= 16) secondaryEducation = true;
    }
}
