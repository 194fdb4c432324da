/*
 * Tests that SVG drawings survive being recorded as Skia pictures, and that gradients are padded
 * with stops at offsets 0 and 1. One test compares pixels after a round trip through Serialise and
 * Deserialize with those of the directly parsed text. The other compares the text that
 * WithStopsAtBothEnds returns, character by character.
 */
using SkiaSharp;

namespace Brindlewick.Tests.Engine;

public class SvgPicturesTests
{
    /// <summary>
    /// Neither gradient has a stop at 0 or at 1: one runs from .5 to 1, the other from 20% to .7.
    /// Offsets come both as fractions and as percentages.
    /// </summary>
    private const string Shadow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
        <radialGradient id="sh"><stop offset=".5" stop-color="#4a2c17" stop-opacity=".3"/><stop offset="1" stop-color="#4a2c17" stop-opacity="0"/></radialGradient>
        <linearGradient id="sky" x2=".8" y2="1"><stop offset="20%" stop-color="#b0e8fc"/><stop offset=".7" stop-color="#2f7fc4"/></linearGradient>
        <rect width="128" height="80" fill="url(#sky)"/>
        <ellipse cx="64" cy="100" rx="60" ry="24" fill="url(#sh)"/>
        </svg>
        """;

    // Skia's own file of such a drawing loses the colour inside the first stop; the recording must not.
    [Fact]
    public void AGradientThatBeginsInsideIsRecordedAndDrawsAsItsText()
    {
        var recorded = SvgPictures.Serialise(Shadow);

        Assert.NotNull(recorded);
        using var data = SKData.CreateCopy(recorded);
        using var readBack = SKPicture.Deserialize(data);
        using var parsed = SvgPictures.Parse(Shadow);
        Assert.True(SvgPictures.Pixels(readBack).SequenceEqual(SvgPictures.Pixels(parsed)));
    }

    /// <summary>
    /// An added stop copies its neighbour's attributes apart from the offset. A first stop without
    /// an offset counts as 0, so the second case gains a stop only at the end. A gradient that has
    /// both ends, or that has no stops of its own and just an href, must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(
        """<radialGradient id="a"><stop offset=".5" stop-color="red"/><stop offset="1"/></radialGradient>""",
        """<radialGradient id="a"><stop offset="0" stop-color="red"/><stop offset=".5" stop-color="red"/><stop offset="1"/></radialGradient>"""
    )]
    [InlineData(
        """<linearGradient id="b"><stop stop-color="red"/><stop offset="80%" stop-color="blue"/></linearGradient>""",
        """<linearGradient id="b"><stop stop-color="red"/><stop offset="80%" stop-color="blue"/><stop offset="1" stop-color="blue"/></linearGradient>"""
    )]
    [InlineData(
        """<linearGradient id="c"><stop offset="0"/><stop offset="1"/></linearGradient>""",
        """<linearGradient id="c"><stop offset="0"/><stop offset="1"/></linearGradient>"""
    )]
    [InlineData(
        """<linearGradient id="d" href="#c"/><radialGradient id="e"><stop/><stop offset=".5"/></radialGradient>""",
        """<linearGradient id="d" href="#c"/><radialGradient id="e"><stop/><stop offset=".5"/><stop offset="1"/></radialGradient>"""
    )]
    public void EachGradientGetsStopsAtBothEndsAndNothingElseChanges(string svg, string padded) =>
        Assert.Equal(padded, SvgPictures.WithStopsAtBothEnds(svg));
}
