/*
 * Checks the two wordings a house makes from its bedrooms and type: the label and the phrase for a
 * sentence. In the phrase, numbers are spelled out up to ten and written in digits from eleven,
 * the type is in lower case, and "house" follows Detached and Semi-Detached.
 */
using Quillmere.Possessions;

namespace Quillmere.Tests.Possessions;

public class HouseWordsTests
{
    // A house's rooms and type, as its label shows it and as a sentence says it.
    [Theory]
    [InlineData(1, "Apartment", "1 Bedroom Apartment", "one-bedroom apartment")]
    [InlineData(8, "Manor", "8 Bedroom Manor", "eight-bedroom manor")]
    [InlineData(10, "Manor", "10 Bedroom Manor", "ten-bedroom manor")]
    [InlineData(11, "Castle", "11 Bedroom Castle", "11-bedroom castle")]
    [InlineData(29, "Castle", "29 Bedroom Castle", "29-bedroom castle")]
    [InlineData(3, "Detached", "3 Bedroom Detached", "three-bedroom detached house")]
    [InlineData(2, "Semi-Detached", "2 Bedroom Semi-Detached", "two-bedroom semi-detached house")]
    [InlineData(1, "Tree House", "1 Bedroom Tree House", "one-bedroom tree house")]
    public void A_house_reads_as_a_sentence_would_say_it_and_keeps_its_label(int bedrooms, string type, string label, string words)
    {
        // Nothing else is set: both texts depend on these two fields alone.
        var house = new House { bedrooms = bedrooms, type = type };
        Assert.Equal((label, words), (house.Name, house.InWords));
    }
}
