using Quillmere.Core;

namespace Quillmere.Pastimes;

/// <summary>The category choices of a new account, by its type.</summary>
public sealed class SocialMediaContent
{
    public required List<string> VideoOptions { get; init; }
    public required List<string> PictureOptions { get; init; }
}

internal sealed class SocialMediaCategoriesFile
{
    public List<string?>? Videos { get; set; }
    public List<string?>? Pictures { get; set; }
}

internal static class SocialMediaContentReader
{
    public const string File = "SocialMedia/categories.json";
    // Enough choice that an account's category says something about it.
    public const int FewestOptions = 8;

    public static SocialMediaContent Read(ContentReader reader)
    {
        var file = reader.File(File, ContentFileReaders.SocialMediaCategories);
        return new SocialMediaContent
        {
            VideoOptions = ContentReader.StringList(file.Videos, File, "videos", FewestOptions),
            PictureOptions = ContentReader.StringList(file.Pictures, File, "pictures", FewestOptions),
        };
    }
}
