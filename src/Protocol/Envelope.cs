using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Brindlewick.Protocol;

/// <summary>The body of a request or of its answer: JSON, gzipped, enciphered with the request's id and the key.</summary>
public static class Envelope
{
    public const string RequestIdHeader = "RequestId";
    public const string ContentType = "text/json";

    public static string PassPhrase(string requestId, string requestKey) => requestId + requestKey;

    public static string Seal(string json, string passPhrase, CompressionLevel level = CompressionLevel.Optimal) =>
        Cipher.Encode(GzipCompression.Zip(json, level), passPhrase);

    /// <summary>As <see cref="Seal"/>, from JSON that is written as UTF-8 to the body's bytes.</summary>
    public static byte[] SealUtf8(
        ReadOnlySpan<byte> utf8Json,
        string passPhrase,
        CompressionLevel level = CompressionLevel.Optimal
    ) => Cipher.EncodeUtf8(GzipCompression.Zip(utf8Json, level), passPhrase);

    /// <param name="cause">
    /// Why the body could not be opened; null also for a body of an impossible length, and for one that does not unpack,
    /// which <see cref="GzipCompression.Failed"/> hears of.
    /// </param>
    public static bool TryOpen(
        string body,
        string passPhrase,
        [NotNullWhen(true)] out string? json,
        out Exception? cause
    )
    {
        (json, cause) = (null, null);
        try
        {
            // A message is never empty, so an empty text is a stream that does not unpack.
            if (Cipher.Decode(body, passPhrase) is { } packed && GzipCompression.Unzip(packed) is { Length: > 0 } text)
                json = text;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            cause = error;
        }
        return json is not null;
    }

    /// <summary>
    /// As <see cref="TryOpen"/>, for a body's bytes as they came in, answering the JSON's UTF-8 bytes: a server reads
    /// them straight from there, without a string on the way.
    /// </summary>
    public static bool TryOpenUtf8(
        ReadOnlySpan<byte> body,
        string passPhrase,
        out ArraySegment<byte> utf8Json,
        out Exception? cause
    )
    {
        (utf8Json, cause) = (ArraySegment<byte>.Empty, null);
        try
        {
            if (Cipher.Decode(body, passPhrase) is { } packed)
                utf8Json = GzipCompression.UnzipUtf8(packed);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            cause = error;
        }
        return utf8Json.Count > 0;
    }
}
