/*
 * Pins ComposedForm.Of to Unicode's canonical composition: marks typed in either order give the
 * same letter, Hangul parts join, U+0958 comes out as two characters, and a mark with no letter
 * before it stays.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public sealed class ComposedFormTests
{
    [Theory]
    [InlineData("CODE 7", "CODE 7")]
    [InlineData("e\u0301", "\u00e9")]
    [InlineData("\u00e9", "\u00e9")]
    [InlineData("e\u0323\u0302", "\u1ec7")]
    [InlineData("e\u0302\u0323", "\u1ec7")]
    [InlineData("a\u0301\u0301", "\u00e1\u0301")]
    [InlineData("\u212b", "\u00c5")]
    [InlineData("\u1100\u1161\u11a8", "\uac01")]
    [InlineData("\u0958", "\u0915\u093c")]
    [InlineData("\u0301e", "\u0301e")]
    [InlineData("龙🐉", "龙🐉")]
    public void Equal_ways_of_writing_a_text_come_out_the_same(string text, string composed) =>
        Assert.Equal(composed, ComposedForm.Of(text));
}
