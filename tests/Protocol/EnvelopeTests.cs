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
        Assert.True(Envelope.TryOpen(FromOpenSsl, Envelope.PassPhrase("id-", "key"), out string? json, out _));
        Assert.Equal("""{"data":{"nick":"Zoë"}}""", json);
    }

    [Fact]
    public void EverySealIsSaltedAnew()
    {
        string sealedText = Envelope.Seal("{}", "key");
        Assert.StartsWith("Salted__", System.Text.Encoding.ASCII.GetString(Convert.FromBase64String(sealedText)));
        Assert.NotEqual(sealedText, Envelope.Seal("{}", "key"));
    }
}
