using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>A first word about the pass. The guided tour has taken its place, and no flow opens it.</summary>
public sealed class BattlePassTutorialPopUp() : AnnouncementPopUp(LazyTranslation._("Continue"))
{
    public static void createPopUp(GameScene parent, CallbackVoid onContinue) =>
        announce(parent, () => new BattlePassTutorialPopUp(), onContinue);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(new Picture(BattlePassLook.grandPrize, 300, 300)),
                Theme.body("Merge on the board to unlock new rewards."),
                continueButton,
            },
            title: "Battle Pass Tutorial"
        );
}
