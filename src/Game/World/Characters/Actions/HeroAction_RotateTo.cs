using Brindlewick.Game.World.Map.Model;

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

/// <summary>
/// Turns one who is about to water a plant towards where the can pours onto it: the can is held out to the side the
/// figure faces, so one who faced the middle of a long bed from its end, or a bush lower down the screen, would be drawn
/// facing the camera and pouring onto the grass.
/// </summary>
public sealed class HeroAction_FaceToWater(SerObject plant) : IHeroAction
{
    protected override void onActionStart()
    {
        var place = walker.isoTr.Position;
        targetHero.plantWatered = plant;
        walker.rotateTo(HeroAction_MoveTo.nearerPourPoint(place, plant, targetHero.animator.spray));
        finish(Result.Success);
    }
}
