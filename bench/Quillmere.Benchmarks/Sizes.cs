/*
 * Prints one line for each of three benchmark records: what it holds, and its length in bytes from
 * the game's own writer and from the platform's binary formatter. Print makes the records and Show
 * measures them, giving the formatter the mirror copy of the same record. The formatter's switch
 * has to be set before the first Show, because serializing throws while it is off.
 */
using System.Runtime.Serialization.Formatters.Binary;
using Quillmere.Persistence;

namespace Quillmere.Benchmarks;

/// <summary>What the benchmarked lives hold, and their size in each writer's encoding.</summary>
internal static class Sizes
{
    public static void Print()
    {
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        Show("new life", Lives.New());
        var full = Lives.Long();
        Show("long life", full);
        string folder = Directory.CreateTempSubdirectory("quillmere-sizes-").FullName;
        try
        {
            // The long life again, after a running game has loaded it and a new record has been
            // taken from that game's manager.
            Show("long life restored", new SaveDataScript(Headless.Restore(folder, full).Screen.Manager));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Show(string name, SaveDataScript r)
    {
        int ours = new SaveWriter().Encode(r).Length;
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new SaveDataBinder() }.Serialize(stream, MirrorCopy.From(r));
        Console.WriteLine($"{name}: age {r.age}{(r.dead ? " (dead)" : "")}, {r.relationshipsCount} persons, {r.eventList.Length} log lines, " +
                          $"{r.jobId.Length} jobs, {r.carId.Length} cars, {r.typeHouse.Length} houses, {r.songName.Length} songs, " +
                          $"{r.videoTitle.Length} videos, {r.accountName.Length} accounts, {r.businessName.Length} businesses, " +
                          $"{r.productName.Length} products, {r.assetItem.Length} items; {ours:N0} bytes ours, {stream.Length:N0} bytes theirs");
    }
}
