using System.Security.Cryptography;
using System.Text;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Backend.Storage;

/// <summary>The cipher as the game uses it: text that cannot be deciphered is logged and reads as null.</summary>
public static class Crypto
{
    public static string hash64(string text) => Cipher.Hash64(text);

    public static string encode(string text, string passPhrase) => encode(Encoding.UTF8.GetBytes(text), passPhrase);

    public static string encode(byte[] bytes, string passPhrase) => Cipher.Encode(bytes, passPhrase);

    public static string? decode(string text, string passPhrase) =>
        decodeToBytes(text, passPhrase) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? decodeToBytes(string text, string passPhrase)
    {
        try
        {
            return Cipher.Decode(text, passPhrase);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Exception(error);
            return null;
        }
    }
}
