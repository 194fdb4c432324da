using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Makes a map object answer a tap: a squash, a sound, a burst, a character's reaction, its building.</summary>
public sealed class ClickAction(
    SerObject myObj,
    SerObject.ClickAction record,
    ClickAction.CustomActionHandler clickHandler
) : Component
{
    public delegate void CustomActionHandler(SerObject obj, ClickActionCategory category);

    public const int DefaultActionTag = 90500;
    private const float SQUASH_DIP = 0.13f;

    public BuildingBase? building { get; set; }

    protected override void Awake()
    {
        myObj.objectTransform?.signalOnClick = onClick;
        if (myObj.colliderType == IsoTransform.ColliderType.NoCollider)
            Log.Error($"Has Collider is false at {Node.Name}");
    }

    /// <returns>Only a building takes a tap; any other is also reported to the map as unhandled.</returns>
    public bool onClick()
    {
        if (myObj.is_black || myObj.isHiding)
            return false;
        if (record.defaultAnimationAction)
            performDefaultAnimation();
        SoundManager.playEffect(MapConfig.Instance.clickSounds.getValue(record.clickSound));
        MapEffects.play(record.clickParticleSystem, Node);
        if (record.customAnimationAction != ClickActionCategory.None)
            clickHandler(myObj, record.customAnimationAction);
        return building?.onClick() == BuildingBase.AfterClickAction.DoNothing;
    }

    private void performDefaultAnimation()
    {
        myObj.stopAnimations(makeNormal: false);
        myObj.playScaleWithMoveAnimation(SQUASH_DIP, UTweenAction.ScaleTo(0.15f, 1), DefaultActionTag);
    }
}
