/*
 * Checks that a single release puts the garbage collector's latency mode back even after two holds
 * in a row, and that a release with no hold before it changes nothing.
 */
using System.Runtime;
using Quillmere.Desktop.Platform;

namespace Quillmere.Tests.Desktop;

public class StartupCollectionsTests
{
    [Fact]
    public void A_hold_ends_with_the_collector_as_it_was_and_a_release_without_one_does_nothing()
    {
        var before = GCSettings.LatencyMode;
        StartupCollections.Release();
        Assert.Equal(before, GCSettings.LatencyMode);

        StartupCollections.Hold();
        StartupCollections.Hold();
        StartupCollections.Release();
        Assert.Equal(before, GCSettings.LatencyMode);
    }
}
