/*
 * Supplies save records for the persistence tests. One is written out by hand and needs no game;
 * the other comes from a short seeded game, which is played on first use and then remembered.
 * Callers get a separate record from each call, so a test may change its own.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Persistence;

internal static class SampleLives
{
    /// <summary>A young life: the parents and one sibling, a few log lines, one song.</summary>
    public static SaveDataScript Young(int year = 2014)
    {
        string?[] names = ["Mara", "Tobin", "Ivo"];
        // Lists that belong together keep equal lengths: three entries for each person list, as
        // relationshipsCount says, four log lines with four bold flags, and one song. The year
        // changes only dateYear and one log line, enough to make two encodings differ.
        return new SaveDataScript
        {
            dateYear = year,
            eventList = ["You were born.", "", $"{year} - 2 Years Old", "Your sister was born."],
            eventListBold = [false, false, true, false],
            panelsOpen = [false, false, false],
            age = 2,
            bankBalance = 0,
            gender = "Female",
            firstName = "Ada",
            lastName = "Quill",
            sexuality = "Straight",
            fatherOfChildId = -1,
            happieness = 80,
            health = 95,
            relationshipsCount = 3,
            rSFirstName = names,
            rSLastName = ["Quill", "Quill", "Quill"],
            rSGender = ["Female", "Male", "Female"],
            rSRelationshipType = ["Parent", "Parent", "Sibling"],
            rSAge = [31, 33, 0],
            rSNationality = new string?[3],
            rSHair = new string?[3],
            rSDead = [false, false, false],
            songsCount = 1,
            songName = ["Lanterns"],
            songSales = [12],
            payModeling = [],
            firstPay = [],
            yearlySalaryMultiplier = [],
        };
    }

    private static SaveDataScript? played;

    /// <summary>Three years of a seeded life as its save holds it; a fresh copy each time.</summary>
    public static SaveDataScript Played()
    {
        if (played is null)
        {
            // The inner using ends the game before its file is read, and the folder goes only once
            // the record is in memory.
            using var folder = new TempFolder();
            using (var game = new TestGame(new SeededRandom(5), folder: folder.Path))
            {
                game.Frame();
                for (int i = 0; i < 3; i++)
                {
                    game.Press("nextYearButton");
                    game.Settle();
                }
            }
            Assert.True(new SaveFile(folder.Path).TryRead(out played, out _));
        }
        // Encoding and decoding again builds new lists too, so a caller's changes cannot reach the
        // remembered record.
        return SaveReader.Read(new SaveWriter().Encode(played!))!;
    }
}
