using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Protocol;

/// <summary>
/// Stands in for an account with a sign-in provider. The token follows from a name and a password, and the user id is
/// a hash of the token, so a server can check the pair though it has never met the account.
/// </summary>
public sealed record LocalAccount(string User, string Token)
{
    private const int Rounds = 200_000;

    /// <summary>Slow on purpose, against guessing.</summary>
    public static LocalAccount Open(string provider, string name, string password)
    {
        byte[] salt = Encoding.UTF8.GetBytes($"brindlewick/{provider}/{name.Trim().ToUpperInvariant()}");
        string token = Convert.ToHexStringLower(
            Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA256, 32)
        );
        return new LocalAccount(UserOf(provider, token), token);
    }

    public static string UserOf(string provider, string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{token}")))[..32];

    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => User;
}
