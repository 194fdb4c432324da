namespace Brindlewick.Game.Events.EnergyShop;

/// <summary>Explains the event to a player who is shopping already.</summary>
public sealed class EnergyShopEventButton() : GameButton(new Picture(Icons.info, 90))
{
    protected override void Start()
    {
        Name = "energy-shop-info";
        signalOnClick.AddListener(() => EnergyShopEventRoute.startRoute(GameScene.current, showPlayButton: false));
    }
}
