/*
 * Provides a widget whose instantiateSticker does nothing when called.
 */
namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: season pass
public sealed class BattlePassStickerSpawner : Widget
{
    public void instantiateSticker() { }
}
