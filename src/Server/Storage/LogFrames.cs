using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brindlewick.Server.Storage;

/// <summary>
/// Reads a write-ahead log as SQLite writes it: a header with two salts, then frames that each carry them. Once a log
/// has been copied into the file it starts again from its beginning and is written over in place, so frames of earlier
/// rounds follow the new ones. Those carry other salts, and hold nothing that was lost.
/// </summary>
internal static class LogFrames
{
    private const int HeaderBytes = 32;
    private const int FrameHeaderBytes = 24;
    private const int SaltsAt = 16;
    private const int FrameSaltsAt = 8;
    private const int SaltBytes = 8;
    private const int ChecksummedBytes = 24;

    private const int IndexHeaderBytes = 48;

    /// <summary>The bytes at the start of the shared-memory index that hold its header and the header's copy.</summary>
    public const int IndexHeadersBytes = 2 * IndexHeaderBytes;

    /// <summary>The bytes of a mark: the salts of a round, then how many bytes of the log were synced in it.</summary>
    public const int MarkBytes = SaltBytes + sizeof(long);

    /// <summary>
    /// Whether the log holds more of its round than the frames that SQLite has recovered from it: what SQLite drops in
    /// silence when a frame is damaged. A commit cut short, which was never synced and so never answered, lies past the
    /// length that the mark of the same round names, and is nothing lost.
    /// </summary>
    /// <param name="synced">The mark that was written after the last sync, or nothing.</param>
    public static bool HoldsMoreThan(
        byte[] log,
        long recoveredFrames,
        long pageSize,
        ReadOnlySpan<byte> synced = default
    )
    {
        if (log.Length == 0)
            return false;
        if (log.Length < HeaderBytes || !IsSoundHeader(log))
            return true;
        var salts = log.AsSpan(SaltsAt, SaltBytes);
        long end = log.Length;
        if (synced.Length == MarkBytes && synced[..SaltBytes].SequenceEqual(salts))
            end = Math.Min(end, BinaryPrimitives.ReadInt64LittleEndian(synced[SaltBytes..]));
        long frameBytes = FrameHeaderBytes + pageSize;
        for (long frame = HeaderBytes + recoveredFrames * frameBytes; frame < end; frame += frameBytes)
        {
            if (log.Length - frame < FrameSaltsAt + SaltBytes)
                return true;
            if (log.AsSpan((int)frame + FrameSaltsAt, SaltBytes).SequenceEqual(salts))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the header of the shared-memory index that SQLite keeps beside the log counts frames in it. SQLite
    /// writes the header twice, in the machine's own byte order, under a checksum; anything else is no index of a log.
    /// </summary>
    public static bool CountsFrames(ReadOnlySpan<byte> headers)
    {
        const uint version = 3007000;
        const int isInitAt = 12;
        const int framesAt = 16;
        const int checksumAt = 40;
        if (headers.Length < IndexHeadersBytes)
            return false;
        var header = headers[..IndexHeaderBytes];
        if (!header.SequenceEqual(headers.Slice(IndexHeaderBytes, IndexHeaderBytes)))
            return false;
        if (Word(header, 0) != version || header[isInitAt] != 1)
            return false;
        uint first = 0;
        uint second = 0;
        for (int at = 0; at < checksumAt; at += 8)
        {
            first += Word(header, at) + second;
            second += Word(header, at + 4) + first;
        }
        return first == Word(header, checksumAt)
            && second == Word(header, checksumAt + 4)
            && Word(header, framesAt) > 0;

        static uint Word(ReadOnlySpan<byte> header, int at) => MemoryMarshal.Read<uint>(header[at..]);
    }

    /// <summary>
    /// Marks how far the log's round reaches just now, between commits, or answers false when it has just been emptied.
    /// The log keeps its length from round to round, so the end is found as the first frame that carries other salts,
    /// going on from the last mark of the same round. Only the writer begins a round or adds to it; a log emptied in
    /// between reads short, and leaves a mark of the round that it ended, which never excuses a later one.
    /// </summary>
    /// <param name="last">The mark made after the last commit, or nothing.</param>
    public static bool TryMark(SafeFileHandle log, long pageSize, Span<byte> mark, ReadOnlySpan<byte> last = default)
    {
        var salts = mark[..SaltBytes];
        if (RandomAccess.Read(log, salts, SaltsAt) < SaltBytes)
            return false;
        long frameBytes = FrameHeaderBytes + pageSize;
        long frame = HeaderBytes;
        if (last.Length == MarkBytes && last[..SaltBytes].SequenceEqual(salts))
            frame = Math.Max(frame, BinaryPrimitives.ReadInt64LittleEndian(last[SaltBytes..]));
        Span<byte> carried = stackalloc byte[SaltBytes];
        while (RandomAccess.Read(log, carried, frame + FrameSaltsAt) == SaltBytes && carried.SequenceEqual(salts))
            frame += frameBytes;
        BinaryPrimitives.WriteInt64LittleEndian(mark[SaltBytes..], frame);
        return true;
    }

    // The checksum covers the header's first 24 bytes as 32-bit words, in the byte order that the magic number names.
    private static bool IsSoundHeader(byte[] log)
    {
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        if (magic is not (0x377f0682 or 0x377f0683))
            return false;
        bool isBigEndian = (magic & 1) == 1;
        uint first = 0;
        uint second = 0;
        for (int at = 0; at < ChecksummedBytes; at += 8)
        {
            first += Word(at) + second;
            second += Word(at + 4) + first;
        }
        return first == BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(ChecksummedBytes))
            && second == BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(ChecksummedBytes + 4));

        uint Word(int at) =>
            isBigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at))
                : BinaryPrimitives.ReadUInt32LittleEndian(log.AsSpan(at));
    }
}
