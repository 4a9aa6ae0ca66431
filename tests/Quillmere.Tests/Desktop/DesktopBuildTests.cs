/*
 * Follows the community link from the build property to the running program. The reading half is
 * tested on assemblies made in memory with chosen metadata, the writing half by asking MSBuild
 * which metadata items the desktop project yields. Both halves meet at
 * DesktopBuild.CommunityLinkKey.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;
using Quillmere.Desktop.Platform;

namespace Quillmere.Tests.Desktop;

public class DesktopBuildTests
{
    /// <summary>
    /// Makes an assembly that exists in memory only and carries the given pairs as AssemblyMetadata
    /// attributes, so that Read can be tried on values this build does not have.
    /// </summary>
    private static Assembly WithMetadata(params (string Key, string? Value)[] metadata)
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("BuildSettingsProbe"), AssemblyBuilderAccess.Run);
        foreach (var (key, value) in metadata)
        {
            var ctor = typeof(AssemblyMetadataAttribute).GetConstructor([typeof(string), typeof(string)])!;
            assembly.SetCustomAttribute(new CustomAttributeBuilder(ctor, [key, value]));
        }
        return assembly;
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("https://chat.example.org/invite/q", "https://chat.example.org/invite/q")]
    public void The_community_link_is_read_from_the_program_s_metadata(string? value, string? expected)
    {
        // A null row leaves the key out altogether, while the empty and blank rows have it with no
        // useful value; all three must read as null. "Other" comes first, so the reader has to
        // pick by key and not by position.
        var assembly = value is null ? WithMetadata(("Other", "x")) : WithMetadata(("Other", "x"), (DesktopBuild.CommunityLinkKey, value));
        Assert.Equal(expected, DesktopBuild.Read(assembly).CommunityLink);
    }

    [Fact]
    public void This_build_sets_no_community_link()
    {
        Assert.Null(DesktopBuild.Settings.CommunityLink);
    }

    /// <summary>The project file turns the build property into the metadata the program reads.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("https://chat.example.org/invite?a=1&b=2")]
    public void The_build_property_becomes_the_program_s_community_link(string? link)
    {
        // Five levels up from the test output folder lies the root of the repository.
        var project = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Quillmere.Desktop/Quillmere.Desktop.csproj"));
        Assert.True(File.Exists(project), project);
        // With -getItem and no target, MSBuild evaluates the project and prints the items as JSON
        // without building it.
        string[] args = ["msbuild", project, "-getItem:AssemblyMetadata", "-nologo"];
        var run = DesktopProcess.RunDotnet(link is null ? args : [.. args, "-p:QuillmereCommunityLink=" + link]);
        Assert.True(run.ExitCode == 0, run.Output + run.Error);

        var items = JsonDocument.Parse(run.Output).RootElement.GetProperty("Items").GetProperty("AssemblyMetadata")
            .EnumerateArray().Where(i => i.GetProperty("Identity").GetString() == DesktopBuild.CommunityLinkKey)
            .Select(i => i.GetProperty("Value").GetString()).ToList();
        // Without the property there must be no item at all, not one with an empty value.
        Assert.Equal(link is null ? [] : [link], items);
    }
}
