/*
 * Builds the Facebook versions of the social services over one shared SDK, handing the parameters
 * to those that need them, and supplies the id prefix.
 */
namespace Brindlewick.Game.Social.SignIn.Facebook;

public sealed class FacebookSocial(IFacebookSdk sdk, FacebookParams facebookParams) : Social
{
    public override SocialAuthenticate getAuthenticate() => new FacebookAuthenticate(sdk, facebookParams);

    public override SocialFriends getFriends() => new FacebookFriends(sdk, facebookParams);

    public override SocialRequests getRequests() => new FacebookRequests(sdk);

    public override SocialShare getShare() => new FacebookShare(sdk);

    public override string getSocialIdPrefix() => "fb";
}
