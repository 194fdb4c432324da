/*
 * Shows the ranking, and at the end of a tournament leads the player through result and prize.
 * Start reads the manager and picks one of three states: no list, a running countdown or the
 * finished result. From Finished, the claim button and an attempt to close both go to
 * displayRewards, and from RewardsClaim both the button and an attempt to close go to a single
 * payout. The pop-up grants nothing itself: signalOnGetRewardsClick asks its listener to give the
 * prize and finish the tournament, and the closing comes after.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Social.Visit;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.Tournaments.Screens;

/// <summary>The leaderboard. Once the time is over it shows the player's result, and then hands out the prize.</summary>
public abstract partial class TournamentMainPopUpBase(ITournamentManager manager, TournamentLook look) : PopUp
{
    /// <summary>
    /// InProgress is the default value, so until Start has set a state, tryToClose lets the pop-up
    /// close.
    /// </summary>
    public enum LeaderboardState
    {
        InProgress,
        Finished,
        RewardsClaim,
        MatchesNotLoaded,
    }

    private const float SCROLL_STRENGTH = 8;

    /// <summary>The prize is to be given, and the tournament finished.</summary>
    public readonly SignalVoid signalOnGetRewardsClick = new();
    public readonly SignalVoid signalOnHowToPlayClick = new();

    /// <summary>
    /// Read once when the pop-up is built, so the places and points on show stay fixed while it is
    /// open.
    /// </summary>
    private readonly List<TournamentPlayer>? tournamentPlayers = manager.getTournamentPlayers();
    private LeaderboardState currentState;
    private TournamentPlayerRow? mainPlayerRow;
    private BonusGiftInfoWidget? infoWidget;
    private TournamentPlayerRow? infoRow;
    /// <summary>
    /// Guards against a second payout, as both the collect button and tryToClose reach
    /// onGetRewardClick.
    /// </summary>
    private bool isRewardClaimed;

    public override bool doNotStartOnInvalidTime => true;

    private TournamentPlayer? mainPlayer => tournamentPlayers.getMainPlayer();
    /// <summary>
    /// Null without a point or for a place outside the prize table, and the prize step is then left
    /// out.
    /// </summary>
    private BonusGift? playerGift => mainPlayer?.getGift(manager.tournamentRewards);

    /// <summary>Closing a finished leaderboard leads on to the prize, so that none is lost.</summary>
    public override bool tryToClose()
    {
        if (currentState == LeaderboardState.Finished)
            displayRewards();
        else if (currentState == LeaderboardState.RewardsClaim)
            onGetRewardClick();
        else
            return true;
        return false;
    }

    protected override void Start()
    {
        claimButton.signalOnClick.AddListener(displayRewards);
        getRewardsButton.signalOnClick.AddListener(onGetRewardClick);
        refreshButton.signalOnClick.AddListener(reloadMatches);
        // signalOnClose is not raised here, so the route goes on waiting until the leaderboard,
        // opened again after the help, is closed.
        howToPlayButton.signalOnClick.AddListener(() =>
        {
            hide();
            signalOnHowToPlayClick.Invoke();
        });
        if (tournamentPlayers == null || mainPlayer is not { } own)
        {
            setState(LeaderboardState.MatchesNotLoaded);
            return;
        }

        var rows = tournamentPlayers.ConvertAll(createRow);
        scroll.Content.Add(rows);
        // The rows are in order of place, which counts from 1, so third place is rows[2].
        mainPlayerRow = rows[own.place - 1];
        stickyWidget.init(mainPlayerRow, scroll, () => createRow(own));
        if (manager.isTournamentExpired)
            showResult(own);
        else
            showCountdown();
    }

    protected override void onPopUpFullyVisible()
    {
        // There is no row to centre on when the matches were not loaded.
        if (mainPlayerRow != null)
            scroll.smoothCenterOn(mainPlayerRow, SCROLL_STRENGTH);
    }

    protected override void Update()
    {
        // The bubble does not follow its row, so it goes as soon as the list moves.
        if (scroll.IsMoving)
            hideChestPrizes();
    }

    protected static void visitPlayer(IPlayerShort player)
    {
        if (!player.isMe)
            FriendVisitScene.openVisitFriend(new(player, openFriendsPopUp: false));
    }

    private void setState(LeaderboardState state) => stateLayout.setState(currentState = state);

    private TournamentPlayerRow createRow(TournamentPlayer player)
    {
        var row = new TournamentPlayerRow(player, manager.tournamentRewards, look);
        row.avatarButton.signalOnClick.AddListener(() => visitPlayer(player.player));
        row.prizeChestButton.signalOnClick.AddListener(() => toggleChestPrizes(row, player));
        return row;
    }

    private void showCountdown()
    {
        setState(LeaderboardState.InProgress);
        // An open leaderboard does not turn into the result when the time runs out, but is hidden.
        timer.signalOnTimeUp.AddListener(hideInitiated);
        timer.startTimer(manager.tournamentEndTime);
    }

    private void showResult(TournamentPlayer own)
    {
        setState(LeaderboardState.Finished);
        timer.timerLabel.text = Translation._("Finished");
        rankLabel.text = $"#{own.place}";
        // Without a gift the same button reads Finish, and its click ends the tournament with no
        // prize step.
        if (playerGift == null)
            (claimButton.buttonText, chestSprite.Active) = (Translation._("Finish"), false);
        else
            chestSprite.Sprite = prizeChest.Sprite = manager.tournamentRewards.getChestSpriteByPlace(own.place);
    }

    private void toggleChestPrizes(TournamentPlayerRow row, TournamentPlayer player)
    {
        // Noted before hideChestPrizes clears infoRow. Otherwise a second tap on the same chest
        // would open the bubble again instead of closing it.
        bool wasShown = infoRow == row;
        hideChestPrizes();
        if (wasShown || player.getGift(manager.tournamentRewards) is not { } gift)
            return;
        (infoRow, infoWidget) = (row, showOver(row));
        infoWidget.init(gift);
    }

    private void hideChestPrizes()
    {
        infoWidget?.hide();
        (infoRow, infoWidget) = (null, null);
    }

    private void displayRewards()
    {
        hideChestPrizes();
        if (playerGift is { } gift)
        {
            setState(LeaderboardState.RewardsClaim);
            prizeHolder.init(gift);
            SoundManager.playEffect(Sounds.Get("rewards/purchase"));
            return;
        }
        // A player with no prize still needs the tournament finished, which the listener of this
        // signal does.
        signalOnGetRewardsClick.Invoke();
        close();
    }

    private void onGetRewardClick()
    {
        if (isRewardClaimed)
            return;
        isRewardClaimed = true;
        // The prize is asked for before the animation starts, so it does not depend on the
        // animation running to its end.
        signalOnGetRewardsClick.Invoke();
        (getRewardsButton.Alpha, getRewardsButton.InputEnabled) = (0, false);
        prizeHolder.launchFlyAnimations(close);
    }

    private void close()
    {
        // The pop-up is hidden before the signal, so that it is out of the way of whatever the
        // listener does next.
        hide();
        signalOnClose.Invoke();
    }

    /// <summary>
    /// The wait is shown on the parent scene, as this pop-up is already hidden. The leaderboard is
    /// not opened again from here.
    /// </summary>
    private void reloadMatches()
    {
        hideInitiated();
        parentScene.loadingIndicator.during(manager.reloadMatchMaking()).Forget();
    }
}

public sealed class WeekendTournamentLeaderboardPopUp()
    : TournamentMainPopUpBase(WeekendTournamentManager.Instance, TournamentLook.weekend);

public sealed class ChampionsTournamentPopUp()
    : TournamentMainPopUpBase(ChampionsTournamentManager.Instance, TournamentLook.champions)
{
    /// <summary>
    /// lastChampion is null when there is no champion to show, and the card handles that case.
    /// visitPlayer serves here as it does for the avatars in the rows.
    /// </summary>
    protected override Widget bannerGuest() =>
        new BestTournamentPlayerHolder(ChampionsTournamentManager.Instance.lastChampion?.player, visitPlayer);
}
