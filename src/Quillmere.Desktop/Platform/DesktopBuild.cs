using System.Reflection;
using Quillmere.Core;

namespace Quillmere.Desktop.Platform;

/// <summary>The settings a build wrote into the program as assembly metadata (see the project file).</summary>
public static class DesktopBuild
{
    public const string CommunityLinkKey = "QuillmereCommunityLink";

    /// <summary>This program's own build settings.</summary>
    public static BuildSettings Settings => Read(typeof(DesktopBuild).Assembly);

    public static BuildSettings Read(Assembly assembly)
    {
        var link = assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == CommunityLinkKey)?.Value;
        return BuildSettings.Default with { CommunityLink = string.IsNullOrWhiteSpace(link) ? null : link.Trim() };
    }
}
