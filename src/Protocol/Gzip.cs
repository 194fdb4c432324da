using System.IO.Compression;
using System.Text;

namespace Brindlewick.Protocol;

public static class Gzip
{
    /// <summary>Far above any real player record, and far below what would hurt.</summary>
    public const int MaxUnpackedBytes = 16 * 1024 * 1024;

    public static byte[] Pack(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The stream is broken or unpacks to more than the limit.</exception>
    public static string Unpack(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (int count; (count = gzip.Read(chunk)) > 0; )
        {
            if (plain.Length + count > MaxUnpackedBytes)
                throw new InvalidDataException($"The message unpacks to more than {MaxUnpackedBytes} bytes");
            plain.Write(chunk[..count]);
        }
        return Encoding.UTF8.GetString(plain.GetBuffer(), 0, (int)plain.Length);
    }
}
