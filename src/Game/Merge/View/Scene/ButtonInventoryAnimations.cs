using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>Sparkles that run into the inventory button, or out of it.</summary>
public sealed class ButtonInventoryAnimations : Node
{
    private const float SHINE_SCALE = 2.1f;

    private readonly EffectPlayer shine = new();

    public ButtonInventoryAnimations() => Add(shine);

    public void playOutOfStorageShine() => shine.play(BoardClips.pullOut, times: 5, scale: SHINE_SCALE);

    public void playPutInStorageShine() => shine.play(BoardClips.putIn, times: 2, scale: SHINE_SCALE);

    /// <summary>Draws the eye to the button until something else plays or it is stopped.</summary>
    public void playInvitingShine() => shine.play(BoardClips.putIn, times: EffectPlayer.ENDLESS, scale: SHINE_SCALE);

    public void stop() => shine.stop();
}
