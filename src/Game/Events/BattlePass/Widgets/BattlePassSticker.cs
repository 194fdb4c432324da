/*
 * Puts the season's button on screen with its countdown, and hides itself when no pass is active,
 * when time runs out or when the manager signals the finish. A click opens the pass through its
 * route.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

public sealed class BattlePassSticker : Stack
{
    /// <summary>
    /// Meant to run once per sticker, as a further call would add a second button and subscribe
    /// again.
    /// </summary>
    public void init()
    {
        var manager = BattlePassManager.Instance;
        if (!manager.isActiveBattlePass() || manager.getActiveBattlePassEvent() is not { } pass)
        {
            hide();
            return;
        }
        var look = BattlePassLook.of(pass.battlePassType);
        var button = Add(new EventSticker(look.emblem, look.hue).Named("season-pass"));
        button.signalOnClick.AddListener(() =>
            pass.startBattlePassRoute(MergeBattlePassRoutePlacement.OnStickerClick, () => { })
        );
        button.signalOnTimeUp.AddListener(() =>
        {
            hide();
            pass.startBattlePassRoute(MergeBattlePassRoutePlacement.OnTimeUp, () => { });
        });
        // Started after the time-up listener is attached, so the signal cannot come before there
        // is something to hear it.
        button.countDownTo(manager.getEnd());
        manager.signalOnBattlePassFinish.subscribe(this.getContext(), hide);
        manager.onRewardReady.subscribe(this.getContext(), isReady => button.attentionIcon.Active = isReady);
    }

    private void hide() => Active = false;
}
