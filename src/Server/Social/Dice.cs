using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Server.Social;

/// <summary>Chance that comes out the same for the same words, on every machine and after every restart.</summary>
internal static class Dice
{
    /// <summary>From <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Roll(int least, int limit, params object[] words) =>
        least + (int)(BitConverter.ToUInt32(Hash(words)) % (uint)(limit - least));

    public static T Pick<T>(IReadOnlyList<T> choices, params object[] words) => choices[Roll(0, choices.Count, words)];

    public static string Id(params object[] words) => new Guid(Hash(words).AsSpan(0, 16)).ToString();

    private static byte[] Hash(object[] words) => SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('/', words)));
}
