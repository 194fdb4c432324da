using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>The rules in short. The how-to-play page has taken its place, and no flow opens it.</summary>
public sealed class BattlePassInfoPopUp() : AnnouncementPopUp(LazyTranslation._("OK"))
{
    public static void createPopUp(GameScene parent, CallbackVoid onOK) =>
        announce(parent, () => new BattlePassInfoPopUp(), onOK);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(new Picture(BattlePassLook.ticket, 300, 300)),
                Theme.body("The Gold Pass gives premium bonuses and rewards!"),
                continueButton,
            },
            title: "Battle Pass Info"
        );
}
