using Brindlewick.Game.Events.BattlePass.Editions;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>The rules in short. The how-to-play page has taken its place in the pass's own flows.</summary>
public sealed class BattlePassInfoPopUp : PopUp
{
    public const string SCENE_NAME = "BattlePassInfoPopUp";

    public readonly ZiduzButton okButton = Theme.button(LazyTranslation._("OK"), width: 400).Named("ok");

    /// <summary>Emitted by the first press of the button only.</summary>
    public SignalVoid signalOnOK { get; } = new();

    /// <param name="onRefused">Called when the pop-up cannot open.</param>
    public static void createPopUp(GameScene parent, Callback<BattlePassInfoPopUp> callback, CallbackVoid onRefused) =>
        openPopUp(
            parent,
            SCENE_NAME,
            () => new BattlePassInfoPopUp(),
            popUp =>
            {
                popUp.init();
                callback(popUp);
            },
            onRefused
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(new Picture(BattlePassLook.ticket, 300, 300)),
                Theme.body("The Gold Pass gives premium bonuses and rewards!"),
                okButton,
            },
            title: "Battle Pass Info"
        );

    private void init() => okButton.signalOnClick.AddListener(onOK);

    private void onOK()
    {
        signalOnOK.Invoke();
        signalOnOK.RemoveAllListeners();
    }
}
