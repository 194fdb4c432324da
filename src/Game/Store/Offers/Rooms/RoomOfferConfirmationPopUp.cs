/*
 * Turns the life of a pop-up into one awaited answer. The static show method waits for a request
 * slot, opens the pop-up and then waits on a TaskCallback, which is completed by hiding or by a
 * refusal to open.
 */
namespace Brindlewick.Game.Store.Offers.Rooms;

public sealed class RoomOfferConfirmationPopUp(Sprite roomPreview) : PopUp
{
    private readonly ZiduzButton okButton = Theme.button("OK", width: 400).Named("continue");

    /// <summary>True once the player has left it, in whichever way; false when it could not open.</summary>
    public static async Task<bool> show(GameScene scene, Sprite preview)
    {
        var wasSeen = new TaskCallback<bool>();
        await waitForRequestSlot();
        openPopUp(
            scene,
            "RoomOfferConfirmationPopUp",
            () => new RoomOfferConfirmationPopUp(preview),
            popUp =>
            {
                // The button only starts the hiding. The answer comes from signalOnHide, so
                // closing the pop-up another way gives true as well.
                popUp.okButton.signalOnClick.AddListener(popUp.hideInitiated);
                popUp.signalOnHide.AddListener(() => wasSeen.CallCallback(true));
            },
            onRefused: () => wasSeen.CallCallback(false)
        );
        return await wasSeen.Wait();
    }

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.card(new Picture(roomPreview, 720, 540), padding: 12),
                Theme.body("The whole room is yours in this style!"),
                okButton,
            },
            title: "Purchase success!"
        );
}
