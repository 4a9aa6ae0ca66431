using Quillmere.Core;

namespace Quillmere.Tests.Support;

/// <summary>The text of a content file as the game ships it, for tests that break a copy of it.</summary>
public static class ShippedContent
{
    public static string Read(string path)
    {
        using var s = typeof(GameContent).Assembly.GetManifestResourceStream("Quillmere.Content." + path)!;
        return new StreamReader(s).ReadToEnd();
    }
}
