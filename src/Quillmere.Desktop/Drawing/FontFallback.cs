namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Which installed face draws a character the game's own font lacks: the first face, in
/// fontconfig's order of preference, that covers it and that raylib can read. None means a box.
/// </summary>
public sealed class FontFallback
{
    private readonly Func<IReadOnlyList<FontFace>> listFaces;
    private IReadOnlyList<FontFace>? faces;
    private readonly Dictionary<int, FontFace?> chosen = [];

    /// <param name="listFaces">Asked once, on the first character the main font lacks (it runs fontconfig).</param>
    public FontFallback(Func<IReadOnlyList<FontFace>> listFaces) => this.listFaces = listFaces;

    public static readonly FontFallback None = new(() => []);

    public FontFace? FaceFor(int codepoint)
    {
        if (chosen.TryGetValue(codepoint, out var face)) return face;
        faces ??= listFaces();
        face = null;
        foreach (var candidate in faces)
            if (candidate.Charset.Contains(codepoint) && FontFile.Readable(candidate.Path))
            {
                face = candidate;
                break;
            }
        chosen[codepoint] = face;
        return face;
    }
}
