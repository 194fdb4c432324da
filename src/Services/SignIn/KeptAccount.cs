/*
 * Stores one sign-in token per provider through SecuredKeyValue and rebuilds the account from it
 * at each read, so no copy is cached here.
 */
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Protocol;

namespace Brindlewick.Services.SignIn;

/// <summary>Who is signed in with one provider, kept enciphered between launches.</summary>
internal sealed class KeptAccount(string provider)
{
    private string Key => $"desktop.account.{provider}";

    /// <summary>
    /// A null or empty stored token reads as signed out.
    /// </summary>
    public LocalAccount? Current =>
        SecuredKeyValue.readSimpleString(Key, null) is { Length: > 0 } token
            ? new(LocalAccount.UserOf(provider, token), token)
            : null;

    public void Keep(string token) => SecuredKeyValue.writeSimpleString(Key, token);

    public void Forget() => SecuredKeyValue.deleteKey(Key);
}
