using System.Text;
using Quillmere.Persistence;

namespace Quillmere.Story;

/// <summary>
/// The achievements earned in any life, in "Quillmere.achievements" beside the save: a first line
/// "QMAC 1", then one id a line. Only ids the game knows are kept, each once; a file that is too
/// large, not ours or unreadable counts as none, and is written afresh at the next earning.
/// </summary>
public sealed class AchievementRecord(string dataFolder)
{
    public const string FileName = "Quillmere.achievements";
    private const string Header = "QMAC 1";
    private const long MaxFileBytes = 64 * 1024;

    private readonly SaveFile file = new(dataFolder, FileName);
    private readonly List<string> ids = [];
    private bool read;

    public string FilePath => file.Path;

    /// <summary>The ids earned in any life, in the order they were first earned.</summary>
    public IReadOnlyList<string> Ids => ids;

    public void Read(IReadOnlyList<Achievement> known)
    {
        if (read) return;
        read = true;
        try
        {
            var info = new FileInfo(file.Path);
            if (!info.Exists || info.Length > MaxFileBytes) return;
            string text;
            try
            {
                text = new UTF8Encoding(false, true).GetString(File.ReadAllBytes(file.Path));
            }
            catch (ArgumentException)
            {
                return;
            }
            var lines = text.Split('\n');
            if (lines[0].TrimEnd('\r') != Header) return;
            foreach (var raw in lines.Skip(1))
            {
                var id = raw.TrimEnd('\r');
                if (!ids.Contains(id) && known.Any(a => a.Id == id)) ids.Add(id);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable: only the count across lives starts again.
        }
    }

    /// <summary>An achievement earned now; the file is replaced at once, whole.</summary>
    public bool Add(string id, IReadOnlyList<Achievement> known)
    {
        Read(known);
        if (ids.Contains(id)) return true;
        ids.Add(id);
        return file.Write(Encoding.UTF8.GetBytes(Header + "\n" + string.Join("\n", ids) + "\n"));
    }
}
