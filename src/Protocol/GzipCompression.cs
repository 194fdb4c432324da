using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brindlewick.Protocol;

/// <summary>Text to gzip bytes and back, for the bodies of server messages. It keeps no state, and never throws.</summary>
public static class GzipCompression
{
    /// <summary>Far above any real player record, and far below what would hurt.</summary>
    public const int MaxUnpackedBytes = 16 * 1024 * 1024;

    private const int ChunkBytes = 4096;
    private const int TrailerBytes = 8;

    private static ReadOnlySpan<byte> EmptyStream =>
        [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Hears of each failure, on the thread where it happened. The game sends them to its log.</summary>
    public static event Action<Exception>? Failed;

    /// <summary>The UTF-8 bytes of the text as one gzip stream, or nothing when that fails.</summary>
    /// <param name="level">Any level unpacks the same way; the fastest costs a server a third of the time.</param>
    public static byte[] Zip(string text, CompressionLevel level = CompressionLevel.Optimal)
    {
        try
        {
            return Zip(Encoding.UTF8.GetBytes(text).AsSpan(), level);
        }
        catch (EncoderFallbackException failure)
        {
            Failed?.Invoke(failure);
            return [];
        }
    }

    /// <summary>As <see cref="Zip(string, CompressionLevel)"/>, for a text that is already UTF-8.</summary>
    public static byte[] Zip(ReadOnlySpan<byte> utf8Text, CompressionLevel level = CompressionLevel.Optimal)
    {
        try
        {
            using var packed = new MemoryStream();
            using (var gzip = new GZipStream(packed, level, leaveOpen: true))
                gzip.Write(utf8Text);
            // The platform writes nothing at all for the empty text.
            return packed.Length > 0 ? packed.ToArray() : [.. EmptyStream];
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Failed?.Invoke(failure);
            return [];
        }
    }

    /// <summary>The text of a gzip stream; the empty text when it is broken or unpacks to more than the limit.</summary>
    public static string Unzip(byte[] bytes) => Encoding.UTF8.GetString(UnzipUtf8(bytes));

    /// <summary>As <see cref="Unzip"/>, but the bytes of the text as they were packed, without making a string.</summary>
    public static ArraySegment<byte> UnzipUtf8(byte[] bytes)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            using var plain = new BoundedBuffer();
            CopyTo(gzip, plain);
            // The platform hands out what it has of a stream that is cut short; its last field gives the whole length.
            if (
                bytes.Length < TrailerBytes
                || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)) != plain.Length
            )
                throw new InvalidDataException("The message is cut short");
            return new ArraySegment<byte>(plain.GetBuffer(), 0, (int)plain.Length);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Failed?.Invoke(failure);
            return ArraySegment<byte>.Empty;
        }
    }

    /// <summary>Copies in chunks of at most 4096 bytes, until a read brings none.</summary>
    public static void CopyTo(Stream source, Stream target)
    {
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        for (int count; (count = source.Read(chunk)) > 0; )
            target.Write(chunk[..count]);
    }

    private sealed class BoundedBuffer : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Length + buffer.Length > MaxUnpackedBytes)
                throw new InvalidDataException($"The message unpacks to more than {MaxUnpackedBytes} bytes");
            base.Write(buffer);
        }
    }
}
