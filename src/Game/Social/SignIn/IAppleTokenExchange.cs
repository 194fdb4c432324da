namespace Brindlewick.Game.Social.SignIn;

public interface IAppleTokenExchange
{
    /// <summary>A lasting sign-in for a temporary one, or null.</summary>
    Task<SocialAuthData?> exchangeAppleLogInTemporaryToken(SocialAuthData temporaryToken);
}
