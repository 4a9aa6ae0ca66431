using Quillmere.Pastimes;
using Quillmere.Persistence;

namespace Quillmere.Ui;

/// <summary>
/// Entries of a saved life made before the screen that restores them: the early read makes them
/// on its own thread while the game starts, so the restore only puts them in place. They are the
/// log's lines, text and all, and blank rows for the uploads, which the restore fills in. They
/// belong to that one record of the save.
/// </summary>
public sealed class MadeEntries
{
    private readonly Widget[] lines;
    private readonly Label[] labels;
    private readonly VideoScript[] uploads;

    public MadeEntries(SaveDataScript save)
    {
        Save = save;
        int count = save.eventList.Length;
        lines = new Widget[count];
        labels = new Label[count];
        for (int i = 0; i < count; i++)
            lines[i] = LogLines.Line(save.eventList[i] ?? "", i < save.eventListBold.Length && save.eventListBold[i], out labels[i]);
        // The count is not checked yet: a save with more uploads than a life holds is refused later.
        uploads = new VideoScript[Math.Clamp(save.videosCount, 0, SocialMedia.MostUploads)];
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
    public VideoScript? Upload(int i) => i < uploads.Length ? uploads[i] : null;
}
