/*
 * Runs a callback, if there is one, and then succeeds at once.
 */
namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_ImmediateAction(CallbackVoid? actionFn = null) : IHeroAction
{
    protected override void onActionStart()
    {
        actionFn?.Invoke();
        finish(Result.Success);
    }
}
