using Brindlewick.Game.Store;

namespace Brindlewick.Game.UI.Scenes;

public abstract partial class GameScene
{
    public GameStoreRoute gameStoreRoute => field ??= new GameStoreRoute();
}
