using Quillmere.Persistence;

namespace Quillmere.Story;

/// <summary>
/// The lives of the family played before this one, kept in "Quillmere.family" beside the save.
/// The file names the life it leads to; a file for another life, or a damaged one, leaves the
/// family tree with this life alone, and the game goes on as ever.
/// </summary>
public sealed class Lineage(string dataFolder)
{
    public const string FileName = "Quillmere.family";
    // Far beyond what the longest family writes; a bigger file is not ours.
    private const long MaxFileBytes = 16 * 1024 * 1024;

    private readonly SaveFile file = new(dataFolder, FileName);
    private readonly List<PastLife> lives = [];
    private string key = "";
    private int birthYear;
    private bool loaded;

    public string FilePath => file.Path;

    public string? LastWriteProblem => file.LastWriteProblem;

    /// <summary>The lives before the one named, oldest first; none when the file is another life's.</summary>
    public IReadOnlyList<PastLife> Before(string lifeKey, int lifeBirthYear)
    {
        if (!loaded)
        {
            loaded = true;
            Read();
        }
        if (key != lifeKey || birthYear != lifeBirthYear) lives.Clear();
        return lives;
    }

    /// <summary>A life begun afresh: the family before it is no one's now.</summary>
    public bool StartOver()
    {
        (loaded, key, birthYear) = (true, "", 0);
        lives.Clear();
        return !File.Exists(file.Path) || file.Write(LineageFormat.Encode("", 0, lives));
    }

    /// <summary>A life has ended and is carried on by the heir named: it joins the family, and the file now leads to the heir.</summary>
    public bool Carry(string lifeKey, int lifeBirthYear, PastLife ended, string heirKey, int heirBirthYear)
    {
        var before = Before(lifeKey, lifeBirthYear).ToList();
        before.Add(ended);
        lives.Clear();
        lives.AddRange(before);
        (key, birthYear) = (heirKey, heirBirthYear);
        return file.Write(LineageFormat.Encode(key, birthYear, lives));
    }

    private void Read()
    {
        try
        {
            var info = new FileInfo(file.Path);
            if (!info.Exists || info.Length > MaxFileBytes) return;
            if (!LineageFormat.TryDecode(File.ReadAllBytes(file.Path), out var k, out int year, out var read)) return;
            (key, birthYear) = (k, year);
            lives.AddRange(read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable family leaves the tree with this life alone.
        }
    }
}
