namespace Quillmere.Persistence;

/// <summary>Why <see cref="SaveFile.TryRead"/> gave no record.</summary>
public enum SaveReadFailure
{
    /// <summary>A record was read.</summary>
    None,

    /// <summary>There is no save file: a first start.</summary>
    Missing,

    /// <summary>A file is there but is not a saved life; keep it aside before it is overwritten.</summary>
    Unreadable,
}
