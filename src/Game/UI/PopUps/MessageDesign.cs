/*
 * Looks up the picture, the text and the choice of buttons for a message pop-up by its name.
 * MessagePopUp.layout asks for the design with the pop-up's Name and fills its widgets from it.
 * The message is only a default, which a message in the caller's Params replaces in Init. Where
 * yes or no is null, the button keeps the text it was made with. yesDestroys affects only the look
 * of the two buttons, not which callback runs.
 */
namespace Brindlewick.Game.UI.PopUps;

/// <summary>What sets one message pop-up apart from another, beside the texts that its caller gives.</summary>
public sealed record MessageDesign(
    string picture,
    string message,
    bool asksYesOrNo = false,
    string? yes = null,
    string? no = null,
    bool yesDestroys = false
)
{
    /// <summary>
    /// The name must match a case exactly, capitals included; any other throws while the pop-up is
    /// being laid out, so a new message needs its case here first. "RateGamePopUp" leaves
    /// asksYesOrNo false and gets the single continue button. "DeleteFriendPopUp" asks yes or no
    /// with the buttons' own texts and swaps their styles, while "LikeGamePopUp" brings its own two
    /// texts and keeps the styles.
    /// </summary>
    public static MessageDesign named(string design) =>
        design switch
        {
            "InWorkPopUp" => new("settings/in-work", Translation._("We are still working on this. Do come back soon!")),
            "ResetProgressConfirmationPopUp" => new(
                "settings/reset",
                Translation._(
                    "Your house, items, coins and crystals will be lost for good, and the story will start over. Are you sure?"
                ),
                asksYesOrNo: true,
                yesDestroys: true
            ),
            "DeleteFriendPopUp" => new(
                "social/remove-friend",
                Translation._("You will not be able to send each other energy. Remove this friend?"),
                asksYesOrNo: true,
                yesDestroys: true
            ),
            "NotificationPopUp" => new(
                "prompts/bell",
                Translation._("Shall we tell you when your energy is back and your gifts are ready?"),
                asksYesOrNo: true
            ),
            "RateGamePopUp" => new(
                "prompts/rate",
                Translation._("Do you enjoy your days in Brindlewick? A few stars would mean a lot to us!")
            ),
            "LikeGamePopUp" => new(
                "prompts/like",
                Translation._("Like our page and be the first to hear the news from Wickholm!"),
                asksYesOrNo: true,
                Translation._("Like"),
                Translation._("No, thanks")
            ),
            "UpdateGamePopUp" => new(
                "prompts/update",
                Translation._("A new version is out. Please update the game to keep playing.")
            ),
            "NoInternetPopUp" => new(
                "prompts/offline",
                Translation._("We cannot reach the game server. Please check your connection and try again.")
            ),
            "TransactionProcessingPopUp" => new(
                "economy/success",
                Translation._("Thank you! Everything is on its way.")
            ),
            "SureOfferPopUp" => new(
                "store/mystery-chest",
                Translation._("This offer will not wait. Are you sure?"),
                asksYesOrNo: true
            ),
            "LoggedOutPopUp" => new(
                "loading/cloud-save",
                Translation._(
                    "Your game stays saved in your account: log in again to go on with it. Until then, this device plays a game of its own."
                )
            ),
            "WrongAccountPopUp" => new(
                "loading/cloud-save",
                Translation._(
                    "That account does not hold this saved game. Check the account name and the password, and try again."
                )
            ),
            "FreeUlivesPopUp" => new("economy/energy-unlimited", Translation._("Your energy is unlimited!")),
            _ => throw new ArgumentException($"There is no message design \"{design}\".", nameof(design)),
        };
}
