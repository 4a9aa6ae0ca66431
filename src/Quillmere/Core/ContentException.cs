namespace Quillmere.Core;

/// <summary>A shipped content file that is broken; raised at start-up, naming the file and entry.</summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception($"Content file '{file}', entry '{entry}': {problem}")
{
    public string File { get; } = file;
    public string Entry { get; } = entry;
}
