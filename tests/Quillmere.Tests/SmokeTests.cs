/*
 * Checks that the title reported by the core library is exactly Quillmere.
 */
namespace Quillmere.Tests;

public class SmokeTests
{
    [Fact]
    public void TitleIsSet() => Assert.Equal("Quillmere", Quillmere.Core.GameInfo.Title);
}
