/*
 * Gives a test its own new directory under the system's temporary folder, and deletes it with its
 * contents on disposal.
 */
namespace Quillmere.Tests.Persistence;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmere-save-").FullName;

    public string[] Entries() => Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order().ToArray()!;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
