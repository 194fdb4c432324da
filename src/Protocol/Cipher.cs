using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Protocol;

/// <summary>
/// OpenSSL's salted format: "Salted__", eight bytes of salt, then AES-256-CBC. MD5 and SHA-1 are part of the wire
/// and store formats, so they cannot be swapped for stronger hashes.
/// </summary>
public static class Cipher
{
    public const int KeySize = 32;
    public const int IvSize = 16;

    private const int SaltSize = 8;
    private const int HeaderSize = 16;
    private const int BlockSize = 16;

    public static ReadOnlySpan<byte> Prefix => "Salted__"u8;

    public static string Hash64(string text) => Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Encode(byte[] plain, string passPhrase) => Convert.ToBase64String(Seal(plain, passPhrase));

    /// <summary>As <see cref="Encode"/>, but the text's UTF-8 bytes, as they go out.</summary>
    public static byte[] EncodeUtf8(byte[] plain, string passPhrase)
    {
        byte[] block = Seal(plain, passPhrase);
        byte[] text = new byte[Base64.GetMaxEncodedToUtf8Length(block.Length)];
        Base64.EncodeToUtf8(block, text, out _, out int length);
        return length == text.Length ? text : text[..length];
    }

    private static byte[] Seal(byte[] plain, string passPhrase)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltSize);
        var (key, iv) = DeriveKey(passPhrase, salt);
        using var aes = Aes.Create();
        aes.Key = key;
        byte[] block = new byte[HeaderSize + aes.GetCiphertextLengthCbc(plain.Length)];
        Prefix.CopyTo(block);
        salt.CopyTo(block, Prefix.Length);
        aes.EncryptCbc(plain, iv, block.AsSpan(HeaderSize));
        return block;
    }

    /// <summary>The plain bytes, or null when the text does not hold a whole number of blocks.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The pass phrase is wrong or the text is damaged.</exception>
    public static byte[]? Decode(string text, string passPhrase) =>
        DecodeBlock(Convert.FromBase64String(text), passPhrase);

    /// <summary>As <see cref="Decode(string, string)"/>, for the text's UTF-8 bytes as they came in.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The pass phrase is wrong or the text is damaged.</exception>
    public static byte[]? Decode(ReadOnlySpan<byte> utf8Text, string passPhrase)
    {
        byte[] block = new byte[Base64.GetMaxDecodedFromUtf8Length(utf8Text.Length)];
        return Base64.DecodeFromUtf8(utf8Text, block, out _, out int length) == OperationStatus.Done
            ? DecodeBlock(block.AsSpan(0, length), passPhrase)
            // The text form is the one that says what Base64 may hold, such as line breaks.
            : Decode(Encoding.UTF8.GetString(utf8Text), passPhrase);
    }

    private static byte[]? DecodeBlock(ReadOnlySpan<byte> block, string passPhrase)
    {
        if (block.Length <= HeaderSize || block.Length % BlockSize != 0)
            return null;
        var (key, iv) = DeriveKey(passPhrase, block[Prefix.Length..HeaderSize].ToArray());
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(block[HeaderSize..], iv);
    }

    /// <summary>EVP_BytesToKey with MD5 and one round.</summary>
    public static (byte[] Key, byte[] Iv) DeriveKey(string passPhrase, byte[] salt)
    {
        byte[] seed = [.. Encoding.UTF8.GetBytes(passPhrase), .. salt];
        byte[] material = [];
        byte[] digest = [];
        while (material.Length < KeySize + IvSize)
        {
            digest = MD5.HashData([.. digest, .. seed]);
            material = [.. material, .. digest];
        }
        return (material[..KeySize], material[KeySize..(KeySize + IvSize)]);
    }
}
