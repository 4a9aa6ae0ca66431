using Quillmere.Core;

namespace Quillmere.Persistence;

/// <summary>Writes the life to the save file and reads it back.</summary>
public sealed class SaveScript
{
    public string dataFolder = "";

    public void SaveData(GameManager gameManager) { }

    public object? LoadData() => null;
}
