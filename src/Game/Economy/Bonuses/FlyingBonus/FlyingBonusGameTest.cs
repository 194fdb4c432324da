using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

[UGameTestDeviceWidgetClass(300), UGameTestWidgetClass(300)]
public sealed class FlyingBonusGameTest : UGameTestWidget
{
    public override string getName() => "Flying Bonus";

    public override bool isActive() => isPlayerLoaded && GameScene.activeScene is IFlyingBonusScene;

    public override void drawWidget()
    {
        if (Button("Force spawn flying bonus") && GameScene.activeScene is IFlyingBonusScene scene)
            scene.spawnController.launchFlyingBonusForced();
    }
}
