/*
 * Checks that zipped text comes back unchanged, that unpacking fails softly, and that streams are
 * copied in bounded pieces. Unzip answers bad input with the empty text and raises the static
 * Failed event, which tells a failure from text that really was empty. Envelope.TryOpen reports a
 * body that deciphers but does not unpack through the same event.
 */
using System.IO.Compression;
using Brindlewick.Protocol;

namespace Brindlewick.Tests.Protocol;

public class GzipCompressionTests
{
    [Theory]
    [InlineData("", CompressionLevel.Optimal)]
    [InlineData("", CompressionLevel.Fastest)]
    [InlineData("""{"nick":"Zoë","pet":"小猫","mood":"😀"}""", CompressionLevel.Optimal)]
    [InlineData(
        "a long text that repeats, a long text that repeats, a long text that repeats",
        CompressionLevel.Optimal
    )]
    [InlineData(
        "a long text that repeats, a long text that repeats, a long text that repeats",
        CompressionLevel.Fastest
    )]
    public void TextComesBackWhole(string text, CompressionLevel level)
    {
        byte[] zipped = GzipCompression.Zip(text, level);
        // These two bytes open any gzip stream. The empty text must have them too, so Zip may not
        // return an empty array for it.
        Assert.Equal([0x1f, 0x8b], zipped[..2]);
        Assert.Equal(text, GzipCompression.Unzip(zipped));
    }

    [Fact]
    public void WhatDoesNotUnpackIsHeardOfAndGivesTheEmptyText()
    {
        using var bomb = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, as its last block and trailer are
        // written on closing; leaveOpen keeps the memory stream usable. The content is one byte
        // over the limit.
        using (var gzip = new GZipStream(bomb, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(new byte[GzipCompression.MaxUnpackedBytes + 1]);
        byte[] whole = GzipCompression.Zip("{}");
        // Three ways to fail: no gzip header, a stream cut off halfway, and valid gzip that
        // unpacks to too much.
        byte[][] broken =
        [
            [1, 2, 3],
            whole[..(whole.Length / 2)],
            bomb.ToArray(),
        ];
        List<Exception> heard = [];
        GzipCompression.Failed += heard.Add;
        try
        {
            Assert.All(broken, bytes => Assert.Equal("", GzipCompression.Unzip(bytes)));
            // The key is right here, so deciphering works and unpacking fails: the result is false
            // with no cause, and Failed is raised once more.
            Assert.False(Envelope.TryOpen(Cipher.Encode([1, 2, 3], "key"), "key", out _, out var cause));
            Assert.Null(cause);
        }
        finally
        {
            // The event is static and would go on feeding this list in later tests. Both method
            // groups have the same target and method, so this removes the handler added above.
            GzipCompression.Failed -= heard.Add;
        }
        // Three from Unzip and one from TryOpen make four.
        Assert.Equal(broken.Length + 1, heard.Count);
    }

    [Fact]
    public void CopyToMovesEveryByteInSmallChunks()
    {
        byte[] bytes = [.. Enumerable.Range(0, 10_000).Select(index => (byte)index)];
        var target = new ChunkLog();
        GzipCompression.CopyTo(new MemoryStream(bytes), target);
        Assert.Equal(bytes, target.ToArray());
        Assert.True(target.LargestWrite <= 4096);
    }

    private sealed class ChunkLog : MemoryStream
    {
        public int LargestWrite { get; private set; }

        /// <summary>
        /// Notes the size of a span write, then passes it on so that ToArray can return the whole
        /// copy.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            LargestWrite = Math.Max(LargestWrite, buffer.Length);
            base.Write(buffer);
        }
    }
}
