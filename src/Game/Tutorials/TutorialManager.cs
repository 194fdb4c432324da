using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public sealed class TutorialManager : AsyncManager<TutorialManager>
{
    public readonly BehaviorSubject<bool> tutorialActive = new(false);
    public readonly TutorialProgress TutorialLevelUp = new("Tutorial-LevelUp");
    public readonly TutorialProgress TutorialFreeEnergy = new("Free-Energy");
    public readonly TutorialProgress TutorialShop = new("Tutorial-Shop");
    public readonly TutorialProgress TutorialFreeLoot = new("Tutorial-Free-Loot");

    public override IEnumerator init()
    {
        yield break;
    }

    public void stopActiveTutorial() { }

    public readonly TutorialProgress TutorialInventory = new("Tutorial-Inventory");

    public bool isTutorialActive() => false;

    public void markAsFinished(string tutorialId) { }

    public readonly TutorialProgress TutorialDailyTask = new("Tutorial-Daily-Task");

    public readonly TutorialProgress TutorialLimitedTimeLocation = new("Tutorial-Limited-Time-Location");

    public ILoadingTaskV2? redirectOnStart() => null;

    public void onTaskFinished(SerTask task) { }

    public readonly TutorialProgress TutorialSecondBoard = new("Tutorial-Second-Board");

    public readonly TutorialProgress TutorialOpenChest = new("Open-Chest");

    public readonly TutorialProgress TutorialSpeedUpItem = new("Speed-Up-Item");

    public readonly TutorialProgress TutorialSkipTimeBooster = new("Tutorial-Skip-Time-Booster");

    public readonly TutorialProgress TutorialInfoButton = new("Info-Button");

    public readonly TutorialProgress TutorialInfoAutoScroll = new("Tutorial-Info-Auto-Scroll");
}
