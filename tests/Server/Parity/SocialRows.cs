/*
 * Yields the profile and friend request actions for the parity tests; the avatar rows depend on
 * their order.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Tests.Server.Parity;

public sealed class SocialRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        // The server may set the nickname's validity itself, so that path is left out of the
        // comparison.
        yield return new(new ChangeNicknameAction { nickname = "Zoë", petName = "Pip" }, "profile.nicknameValidity");
        yield return new ChangeNicknameAction { nickname = null, petName = "Pip" };
        yield return new ChangeAvatarAction { avatar = 5 };
        yield return new UnlockAvatarAction("snowman");
        // Unlocking "snowman" again must not add it twice.
        yield return new(new UnlockAvatarAction("snowman")) { ChangesNothing = true };
        yield return new ChangeAvatarAction { customAvatar = "snowman" };
        // Goes back to a numbered avatar, here a negative one, while a custom avatar is set.
        yield return new ChangeAvatarAction { avatar = -2 };
        yield return new SaveSuperFriendRequestsPendingAction
        {
            superFriendRequests = new()
            {
                superFriendEnergyMassage = new("send-energy", "someone"),
                lastAskEnergyTime = BackendTime.Now,
                hasLike = true,
            },
        };
    }
}
