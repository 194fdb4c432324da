using System.Security.Cryptography;
using System.Text;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Backend.Storage;

/// <summary>The cipher as the game uses it: text that cannot be deciphered is logged and reads as null.</summary>
public static class Crypto
{
    public const int AES_KEY_SIZE = Cipher.KeySize;
    public const int AES_IV_SIZE = Cipher.IvSize;

    /// <summary>"Salted__", the first eight bytes of every enciphered value.</summary>
    public static ReadOnlySpan<byte> AES_PREFIX => Cipher.Prefix;

    /// <summary>The AES key and initialisation vector that a pass phrase and a salt make.</summary>
    public readonly record struct EncodeParams(byte[] IV, byte[] Key);

    public static string hash64(string text) => Cipher.Hash64(text);

    public static string encode(string text, string passPhrase) => encode(Encoding.UTF8.GetBytes(text), passPhrase);

    public static string encode(byte[] bytes, string passPhrase) => Cipher.Encode(bytes, passPhrase);

    public static string? decode(string text, string passPhrase) =>
        decodeToBytes(text, passPhrase) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static EncodeParams deriveKey(string passPhrase, byte[] salt)
    {
        var (key, iv) = Cipher.DeriveKey(passPhrase, salt);
        return new EncodeParams(iv, key);
    }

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
