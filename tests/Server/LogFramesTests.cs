/*
 * Checks how `LogFrames.TryMark` finds the end of a log's current round, on logs built by hand.
 * `Log` lays out the frames, `Write` puts them in a file, and `Mark` builds the expected bytes: 8
 * of salts, then the end as a 64-bit number.
 */
using System.Buffers.Binary;
using Brindlewick.Server.Storage;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Server;

public sealed class LogFramesTests : IDisposable
{
    private const int PageSize = 512;
    private const int HeaderBytes = 32;
    private const int FrameBytes = 24 + PageSize;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A log written over in place keeps the frames of its earlier round behind the new ones, and its length with them.
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(3, 5, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(0, 4, 0)]
    public void AMarkEndsAtTheLastFrameOfItsRound(int current, int earlier, int lastMarked)
    {
        using var log = Write(Log(current, earlier));
        // The mark to go on from. With 3 current frames the end is 32 + 3 * 536 = 1640, wherever
        // the last mark stood; with none it is 32, just the header.
        byte[] last = Mark(Salts(7), HeaderBytes + lastMarked * FrameBytes);
        byte[] mark = new byte[LogFrames.MarkBytes];

        Assert.True(LogFrames.TryMark(log, PageSize, mark, lastMarked > 0 ? last : default));

        Assert.Equal(Mark(Salts(7), HeaderBytes + current * FrameBytes), mark);
    }

    [Fact]
    public void AMarkOfAnEarlierRoundIsNotFollowed()
    {
        using var log = Write(Log(2, 4));
        byte[] mark = new byte[LogFrames.MarkBytes];

        // The old mark points past the two current frames. Following it would give a wrong end, so
        // the search must begin at the header and reach 32 + 2 * 536 = 1104.
        Assert.True(LogFrames.TryMark(log, PageSize, mark, Mark(Salts(9), HeaderBytes + 5 * FrameBytes)));

        Assert.Equal(Mark(Salts(7), HeaderBytes + 2 * FrameBytes), mark);
    }

    [Fact]
    public void AnEmptiedLogIsNotMarked()
    {
        using var log = Write([]);

        Assert.False(LogFrames.TryMark(log, PageSize, new byte[LogFrames.MarkBytes]));
    }

    private static byte[] Salts(byte seed) => [seed, 1, 2, 3, seed, 5, 6, 7];

    private static byte[] Mark(byte[] salts, long end)
    {
        byte[] mark = new byte[LogFrames.MarkBytes];
        salts.CopyTo(mark, 0);
        BinaryPrimitives.WriteInt64LittleEndian(mark.AsSpan(salts.Length), end);
        return mark;
    }

    // The header's salts are those of the current round; only the salts of each frame matter here.
    private static byte[] Log(int current, int earlier)
    {
        byte[] log = new byte[HeaderBytes + (current + earlier) * FrameBytes];
        Salts(7).CopyTo(log, 16);
        // Salts lie 8 bytes into a frame's header. Seed 7 is the current round and 9 the earlier
        // one; pages and checksums stay zero.
        for (int frame = 0; frame < current + earlier; frame++)
            Salts(frame < current ? (byte)7 : (byte)9).CopyTo(log, HeaderBytes + frame * FrameBytes + 8);
        return log;
    }

    private Microsoft.Win32.SafeHandles.SafeFileHandle Write(byte[] bytes)
    {
        string file = Path.Combine(folder.FullName, "log");
        File.WriteAllBytes(file, bytes);
        return File.OpenHandle(file);
    }
}
