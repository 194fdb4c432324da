/*
 * Holds only an enum of two naming modes, numbered 0 and 2.
 */
namespace Brindlewick.Game.UI.Settings;

// UNBUILT: name prompt
public sealed class ChangePlayerNamePopUp
{
    public enum Mode
    {
        ChangeNickname = 0,
        ChangePetName = 2,
    }
}
