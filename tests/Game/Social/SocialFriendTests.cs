/*
 * Pins the cut at the first colon: "fb:12:34" keeps its second one, while a missing or leading
 * colon gives two empty strings.
 */
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Tests.Game.Social;

public class SocialFriendTests
{
    [Theory]
    [InlineData("fb:12:34", "fb", "12:34")]
    [InlineData("1234", "", "")]
    [InlineData(":1234", "", "")]
    public void AnIdIsCutAtItsFirstColon(string id, string prefix, string rest) =>
        Assert.Equal((prefix, rest), (SocialFriend.getSocialPrefix(id), SocialFriend.getSocialId(id)));
}
