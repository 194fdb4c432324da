namespace Brindlewick.Game.UI.PopUps;

/// <summary>What sets one message pop-up apart from another, beside the texts that its caller gives.</summary>
public sealed record MessageDesign(
    string picture,
    string message,
    bool asksYesOrNo = false,
    string? yes = null,
    string? no = null
)
{
    public static MessageDesign named(string design) =>
        design switch
        {
            "InWorkPopUp" => new("items/tool/3", Translation._("We are still working on this. Do come back soon!")),
            "NotificationPopUp" => new(
                "ui/clock",
                Translation._("Shall we tell you when your energy is back and your gifts are ready?"),
                asksYesOrNo: true
            ),
            _ => throw new ArgumentException($"There is no message design \"{design}\".", nameof(design)),
        };
}
