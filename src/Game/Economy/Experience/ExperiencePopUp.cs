/*
 * Shows the level, its progress and rewards, and lets the player confirm a level-up. Awake fills
 * the widgets from ExperienceManager and subscribes to isLevelUp, which swaps the close button for
 * the level-up button. A click sets the rewards flying, and only when the flight is over is the
 * level raised and the pop-up hidden. Two flags guard this: one stops repeated clicks, the other
 * holds the pop-up open during the flight.
 */
using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Economy.Experience;

/// <summary>The player level, the way to the next and its rewards. A level-up that is ready is confirmed here.</summary>
public sealed partial class ExperiencePopUp(ITaskPopUpScene? taskScene) : PopUp
{
    private const float BEAT_SECONDS = 0.3f;
    private const float BEAT_SCALE = 1.08f;

    /// <summary>
    /// Never set back to false: one pop-up confirms one level-up, and a further one needs a new
    /// pop-up.
    /// </summary>
    private bool isAnimationStarted;
    /// <summary>
    /// True just for the flight, during which tryToClose refuses.
    /// </summary>
    private bool areRewardsFlying;

    private static ExperienceManager manager => ExperienceManager.Instance;

    public static void createPopUp(
        GameScene scene,
        ITaskPopUpScene? taskPopUpScene,
        Callback<ExperiencePopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(scene, "ExperiencePopUp", () => new ExperiencePopUp(taskPopUpScene), callback, onRefused);

    public override bool tryToClose() => !areRewardsFlying;

    /// <summary>
    /// A level-up that must be confirmed here keeps the pop-up open, so the back key is answered by a beat of the
    /// button that leads on, and is not met with silence.
    /// </summary>
    public override void androidBackButtonClose()
    {
        // ExperienceUpgradePopUpRoute sets hideOnBlackOverlayClick to false, which leads to the
        // beat. In that case, with the button hidden or the animation begun, the back key does
        // nothing.
        if (hideOnBlackOverlayClick)
            hideInitiated();
        else if (levelUpButton.ActiveInHierarchy && !isAnimationStarted)
            beatLevelUpButton();
    }

    private void beatLevelUpButton()
    {
        levelUpButton.getTweenManager().answerBeat(levelUpButton, BEAT_SCALE, BEAT_SECONDS);
    }

    protected override void Awake()
    {
        var level = manager.getLevelInfo();
        levelLabel.text = $"{level.currentLevel}";
        experienceProgressBar.Value = level.progressAt(level.currentLevelExperience);
        progressLabel.text = level.describeProgress(level.currentLevelExperience);
        showRewards();
        finalLevelText.Active = !level.hasNextLevel;
        centerText.Active = level.hasNextLevel;
        centerText.text = manager.isCanUpgradeLevel()
            ? Translation._("Collect more XP to level up. This level gives you:")
            : Translation._("Collect more XP to level up. The next level will give you:");

        levelUpButton.signalOnClick.AddListener(onClick);
        arrow.Active = level.currentLevel == 1;
        manager.isLevelUp.subscribe(context, toggleLevelUp);
    }

    protected override void onPopUpFullyVisible()
    {
        // A pop-up opened just to look at the progress stays without sound and confetti.
        if (!manager.isLevelUp.value)
            return;
        SoundManager.playEffect(Sounds.Get("rewards/level-up"));
        confetti.Burst(36);
    }

    private void showRewards()
    {
        var rewards = manager.getRewardForCurrentLevel();
        rewardsCard.Active = rewards.Count > 0;
        foreach (var reward in rewards)
        {
            // A reward without an item gets no viewer and is logged; the others are still shown.
            if (reward.item is { } item)
                prizeViewers.Add(prizeRow.Add(new MergeItemPrizeViewer(PRIZE_SIZE).With(viewer => viewer.init(item))));
            else
                Log.Error("Missing item " + reward.mergeItemSerializationId);
        }
    }

    private void toggleLevelUp(bool isLevelUp)
    {
        // The upgrade can change isLevelUp while the pop-up is leaving; without this check the
        // buttons would switch once more.
        if (isAnimationStarted)
            return;
        levelUpButton.Active = isLevelUp;
        popUpBackground?.closeButton.Active = !isLevelUp;
    }

    private void onClick()
    {
        if (isAnimationStarted || !manager.isCanUpgradeLevel())
            return;

        isAnimationStarted = areRewardsFlying = true;
        MergeItemPrizeViewer.showItemsFlyAnimation(
            this,
            prizeViewers,
            manager.getRewardForCurrentLevel(),
            () =>
            {
                // Cleared before the hide because tryToClose refuses while it is set. The level is
                // raised before the hide too, so that close listeners run after the upgrade.
                areRewardsFlying = false;
                manager.upgradePlayerLevel();
                hideInitiated();
            },
            taskScene?.taskPrizeDestination
        );
    }
}
