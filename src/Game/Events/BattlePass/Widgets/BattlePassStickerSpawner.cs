/*
 * Holds a hidden place for the sticker and moves it between two nodes through
 * MoveInAndOutAnimator, which gets this widget as its IMoveInAndOutAnimation. instantiateSticker
 * must be called first: it fills the place and subscribes to level-ups, and a new one then runs
 * showLevelUp. Without an active pass it does nothing, and the place stays hidden.
 */
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>Keeps the pass's sticker beyond the board's left edge, and slides it in when a stage is reached.</summary>
public sealed class BattlePassStickerSpawner : Widget, IMoveInAndOutAnimation
{
    private readonly Stack battlePassStickerPlace = new Stack().Hidden();

    public BattlePassStickerSpawner()
        : base(0, 0) => Add([flyFrom, flyTo, battlePassStickerPlace]);

    public UTweenManager tween => this.getTweenManager();
    public Node tweenNode => battlePassStickerPlace;
    public Node flyFrom { get; } = new() { Position = new(-120, 0) };
    public Node flyTo { get; } = new() { Position = new(110, 0) };
    public float animationDuration => 0.25f;
    public float animationDelay => 2;
    public bool isAnimationActive { get; set; }

    public void instantiateSticker()
    {
        var manager = BattlePassManager.Instance;
        if (!manager.isActiveBattlePass())
            return;
        // Parked at flyFrom, x -120, before it is made active, so that it does not appear at its
        // default position ahead of the first slide to x 110.
        battlePassStickerPlace.Position = flyFrom.Position;
        battlePassStickerPlace.Active = true;
        battlePassStickerPlace.Add(new BattlePassSticker()).init();
        manager.onLevelUp.subscribe(
            this.getContext(),
            isNew =>
            {
                if (isNew)
                    showLevelUp().Forget();
            }
        );
    }

    private async Task showLevelUp()
    {
        BattlePassManager.Instance.onPopUpShown();
        SoundManager.playEffect(Sounds.Get("rewards/booster"));
        await MoveInAndOutAnimator.startMoveInAnimation(this);
        // The widget may be destroyed while the move is awaited, so the wait starts only if it
        // still exists.
        if (this.Exists())
            await MoveInAndOutAnimator.startWaitAnimation(this);
    }
}
