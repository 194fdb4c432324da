using Brindlewick.Game.Store;

namespace Brindlewick.Game.UI.Scenes;

public abstract partial class GameScene
{
    /// <summary>The one way into the store from this scene.</summary>
    public GameStoreRoute gameStoreRoute => field ??= new GameStoreRoute(this);
}
