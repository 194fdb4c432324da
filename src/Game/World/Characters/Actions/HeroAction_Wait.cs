/*
 * Finishes with success once the seconds have passed; a timer firing after a cancel finds no
 * callback left.
 */
namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_Wait(float seconds) : IHeroAction
{
    protected override void onActionStart() => Wait.Seconds(seconds).Callback(() => finish(Result.Success));

    protected override void onActionCancel() => resetAndCancel();
}
