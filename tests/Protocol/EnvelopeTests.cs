/*
 * Checks that Envelope opens what OpenSSL and gzip make on the command line, and that its own
 * seals open again. The fixed body pins the format from outside, since sealing and opening could
 * change together and still agree. Text and byte calls are crossed, which keeps the two forms
 * interchangeable.
 */
using System.Text;
using Brindlewick.Protocol;

namespace Brindlewick.Tests.Protocol;

public class EnvelopeTests
{
    // printf '{"data":{"nick":"Zoë"}}' | gzip -n | openssl enc -aes-256-cbc -md md5 -pass pass:id-key -base64 -A
    private const string FromOpenSsl =
        "U2FsdGVkX1+dUFR98T2HDlgTVke6SsQoaiATpjb9tZtuVQgcR2rKwSGRiVFdUuQE4vYr+KsHE0DkO+As2AxGqQ==";

    [Fact]
    public void OpensWhatOpenSslAndGzipMade()
    {
        // PassPhrase has to join its two parts into the "id-key" that the command above gave to
        // openssl.
        Assert.True(Envelope.TryOpen(FromOpenSsl, Envelope.PassPhrase("id-", "key"), out string? json, out _));
        Assert.Equal("""{"data":{"nick":"Zoë"}}""", json);
    }

    // As the server has them: the body's bytes, maybe with the line breaks that openssl puts in without -A.
    [Theory]
    [InlineData(0)]
    [InlineData(64)]
    public void OpensTheBytesOfABodyToTheBytesOfItsJson(int lineLength)
    {
        // The body has 88 characters, so 64 cuts it into lines of 64 and 24, while 0 leaves it
        // whole.
        string body =
            lineLength == 0
                ? FromOpenSsl
                : string.Join("\n", FromOpenSsl.Chunk(lineLength).Select(line => new string(line)));
        Assert.True(
            Envelope.TryOpenUtf8(Encoding.UTF8.GetBytes(body), Envelope.PassPhrase("id-", "key"), out var json, out _)
        );
        Assert.Equal("""{"data":{"nick":"Zoë"}}""", Encoding.UTF8.GetString(json));
        // Bad Base64 is answered with false and the exception handed out as the cause, not thrown
        // at the caller.
        Assert.False(Envelope.TryOpenUtf8("not base64!"u8, "key", out _, out var cause));
        Assert.IsType<FormatException>(cause);
    }

    [Fact]
    public void ABodySealedFromBytesOpensAsOneSealedFromText()
    {
        byte[] body = Envelope.SealUtf8("""{"nick":"Zoë"}"""u8, "key");
        Assert.True(Envelope.TryOpen(Encoding.UTF8.GetString(body), "key", out string? json, out _));
        Assert.Equal("""{"nick":"Zoë"}""", json);
        Assert.True(
            Envelope.TryOpenUtf8(Encoding.UTF8.GetBytes(Envelope.Seal("{}", "key")), "key", out var bytes, out _)
        );
        Assert.Equal("{}"u8, bytes);
    }

    [Fact]
    public void EverySealIsSaltedAnew()
    {
        string sealedText = Envelope.Seal("{}", "key");
        // A fresh salt makes the same text and key seal differently, so sealed bodies can't be
        // compared to see whether their contents match.
        Assert.StartsWith("Salted__", Encoding.ASCII.GetString(Convert.FromBase64String(sealedText)));
        Assert.NotEqual(sealedText, Envelope.Seal("{}", "key"));
    }
}
