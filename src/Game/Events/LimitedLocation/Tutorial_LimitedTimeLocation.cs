using Brindlewick.Game.Tutorials.Map;

namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public sealed class Tutorial_LimitedTimeLocation(GameButton targetButton)
{
    public GameButton targetButton { get; } = targetButton;
    public PopUp? popUp { get; init; }

    public static bool canStartStep3() => false;

    public void step3() { }

    public static ChooseTutorialRunner onBeforeLevel() => new((_, callback) => callback(), _ => false);
}
