namespace Quillmere.Pastimes;

/// <summary>Social media accounts and uploads.</summary>
public sealed class SocialMedia
{
}
