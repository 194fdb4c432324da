namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>Makes the character keep a pose while it walks, until its next reset.</summary>
/// <param name="planWalking">It also sets off at once, and walks without a pause.</param>
public sealed class HeroAction_CustomWalkAnimation(
    string animationName,
    string? prop = null,
    float speed = -1,
    bool planWalking = false
) : IHeroAction
{
    protected override void onActionStart()
    {
        if (prop != null)
            Hero3D.Friend.addObjectToHook(this, targetHero, prop);
        Hero3D.Friend.playAnimation(this, targetHero, animationName, 0.1f);
        targetHero.resetActionsOnWalkStart = false;
        if (speed > 0)
            targetHero.setTemporarySpeed(speed);
        if (planWalking)
        {
            targetHero.whenToWalk = WalkMode.WalkAllTheTime;
            targetHero.parent?.heroesController.refreshHeroAction(targetHero);
        }
        finish(Result.Success);
    }

    protected override void onActionCancel() => resetAndCancel();
}
