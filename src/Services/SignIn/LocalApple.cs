/*
 * Answers an Apple sign-in request by asking AccountSheet for an account and handing over its user
 * and UTF-8 token bytes, keeping nothing itself.
 */
using System.Text;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Social.SignIn.Apple;

namespace Brindlewick.Services.SignIn;

internal sealed class LocalApple : IAppleAuthManager
{
    // The sheet answers on the main thread by itself.
    public void update() { }

    public void loginWithAppleId(Action<AppleIdCredential?> onSuccess, Action<AppleAuthorizationError, string> onError)
    {
        // The task is not awaited, so the outcome reaches the caller only through a callback.
        Ask().Forget();

        async Task Ask()
        {
            if (await AccountSheet.Ask(SocialAuthData.ID_APPLE_LOGIN) is { } account)
                onSuccess(new(account.User, Encoding.UTF8.GetBytes(account.Token)));
            else
                onError(AppleAuthorizationError.Canceled, "The sheet was closed.");
        }
    }
}
