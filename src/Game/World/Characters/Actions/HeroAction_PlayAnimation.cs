namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>Starts a pose and leaves the character in it.</summary>
/// <param name="animationName">Null is the default pose.</param>
/// <param name="isInfinite">The action lasts until it is cancelled, instead of ending at once.</param>
public class HeroAction_PlayAnimation(string? animationName, float transitionTime = 0, bool isInfinite = false)
    : IHeroAction
{
    protected override void onActionStart()
    {
        Hero3D.Friend.playAnimation(this, targetHero, animationName, transitionTime);
        if (!isInfinite)
            finish(Result.Success);
    }

    protected override void onActionCancel() => resetAndCancel();
}

public sealed class HeroAction_PlayAnimationWithObject(
    string animationName,
    string? prop,
    float transitionTime = 0,
    bool isInfinite = false
) : HeroAction_PlayAnimation(animationName, transitionTime, isInfinite)
{
    protected override void onActionStart()
    {
        Hero3D.Friend.addObjectToHook(this, targetHero, prop);
        base.onActionStart();
    }
}
