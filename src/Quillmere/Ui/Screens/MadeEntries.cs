using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Persistence;

namespace Quillmere.Ui;

/// <summary>
/// Entries of a saved life made before the screen that restores them: the early read makes them
/// on its own thread while the game starts, so the restore only puts them in place. They are the
/// log's lines, text and all, and blank rows for the uploads, which the restore fills in. They
/// belong to that one record of the save.
/// </summary>
public sealed class MadeEntries : IMadeRows
{
    private readonly Widget[] lines;
    private readonly Label[] labels;
    private readonly UploadEntry[] uploads;

    public MadeEntries(SaveDataScript save)
    {
        Save = save;
        // The save is not checked yet: for one that holds more than a life can, which the restore
        // refuses, nothing is made.
        bool fits = save.eventList.Length <= SaveCheck.MostLogLines && save.videosCount is >= 0 and <= SocialMedia.MostUploads;
        int count = fits ? save.eventList.Length : 0;
        lines = new Widget[count];
        labels = new Label[count];
        for (int i = 0; i < count; i++)
            lines[i] = LogLines.Line(save.eventList[i] ?? "", i < save.eventListBold.Length && save.eventListBold[i], out labels[i]);
        uploads = new UploadEntry[fits ? save.videosCount : 0];
        for (int i = 0; i < uploads.Length; i++) uploads[i] = GameScreenBuilder.UploadRow();
    }

    /// <summary>The record the entries were made from; they are only the entries of that very record.</summary>
    public SaveDataScript Save { get; }

    public int LineCount => lines.Length;

    public Widget Line(int i, out Label label)
    {
        label = labels[i];
        return lines[i];
    }

    /// <summary>The blank row made for upload <paramref name="i"/>, or null past those made.</summary>
    public UploadEntry? Upload(int i) => i < uploads.Length ? uploads[i] : null;
}
