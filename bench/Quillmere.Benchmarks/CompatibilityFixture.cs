using System.Runtime.Serialization.Formatters.Binary;
using Quillmere.Benchmarks.Mirror;

namespace Quillmere.Benchmarks;

/// <summary>
/// Writes save files with the platform's binary serializer, for the game's tests to read: a
/// small hand-made one that shares repeated string objects through member references and
/// writes null runs of several lengths, as files from other writers do; and a played life.
/// </summary>
internal static class CompatibilityFixture
{
    public static void Write(string path)
    {
        string shared = "Quill";
        string straight = "Straight";
        var record = new SaveDataScript
        {
            dateYear = 2031,
            age = 17,
            bankBalance = -1250,
            salary = 1234.5f,
            yearlySalary = [45_000L, 52_000L],
            yearlySalaryMultiplier = [1.05f, 1.1f],
            tax = 0.2,
            gender = "Female",
            firstName = "Ada",
            lastName = shared,
            sexuality = straight,
            eventText = "",
            currentCourse = null,
            eventList = ["You were born.", "", "2031 - 17 Years Old", "", null],
            eventListBold = [false, false, true, false, false],
            relationshipsCount = 2,
            rSFirstName = ["Mara", "Tobin"],
            rSLastName = [shared, shared],
            rSSexuality = [straight, straight],
            rSGender = ["Female", "Male"],
            rSAge = [48, 50],
            rSDead = [false, true],
            rSNationality = new string?[2],
            rSHair = new string?[300],
            rSEyes = [null, "Blue"],
            songName = new string?[256],
            songsCount = 256,
        };
        record.songName[100] = "Lanterns";

        Serialize(path, record);
    }

    /// <summary>A life played headless through the game's buttons, three interactions a year, as the game captures it.</summary>
    public static void WritePlayed(string path, int seed, int years) =>
        Serialize(path, MirrorCopy.From(Lives.Played(seed, years)));

    private static void Serialize(string path, SaveDataScript record)
    {
        using var file = File.Create(path);
        new BinaryFormatter { Binder = new SaveDataBinder() }.Serialize(file, record);
    }
}
