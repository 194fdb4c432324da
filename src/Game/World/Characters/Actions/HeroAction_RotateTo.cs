namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_RotateTo(Vector3 rotateTo) : IHeroAction
{
    protected override void onActionStart()
    {
        walker.rotateTo(rotateTo);
        finish(Result.Success);
    }
}

public sealed class HeroAction_RotateToCamera : IHeroAction
{
    protected override void onActionStart()
    {
        walker.rotateToFaceCamera();
        finish(Result.Success);
    }
}
