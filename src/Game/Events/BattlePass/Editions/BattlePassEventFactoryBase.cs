/*
 * Decides whether an edition is open to the player and creates its object. canStart here checks
 * only the level and the remote switch; the manager adds the dates for dated editions, and the
 * pause and history for universal ones. Each getBattlePassEvent call makes a new object without a
 * status, so the manager keeps the first in its cache.
 */
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Events.BattlePass.Editions;

/// <summary>Says when an edition may start, and builds it.</summary>
public interface IBattlePassEventFactory
{
    string battlePassId { get; }
    BackendTime startBattlePassMinDate { get; }

    /// <summary>The first moment at which the edition no longer starts.</summary>
    BackendTime battlePassFinishDate { get; }
    bool isFeatureEnabled { get; }

    IBattlePassEvent getBattlePassEvent();
    bool canStart();
}

/// <summary>An edition without dates, which comes again after a pause.</summary>
public interface IUniversalBattlePassFactory : IBattlePassEventFactory
{
    long intervalBetweenEvents { get; }
    int eventsCountBeforePause { get; }
    bool enableAfterPause { get; }
}

public abstract class BattlePassEventFactoryBase<T>(
    string id,
    string killSwitch,
    DateTime? first = null,
    DateTime? end = null
) : IBattlePassEventFactory
    where T : IBattlePassEvent, new()
{
    public string battlePassId => id;
    public BackendTime startBattlePassMinDate => timeOf(first);
    public BackendTime battlePassFinishDate => timeOf(end);
    public bool isFeatureEnabled => !RemoteConfig.getBool(GameFeatures.RC_KEY, killSwitch);

    public IBattlePassEvent getBattlePassEvent() => new T();

    public bool canStart() =>
        LevelManager.Instance.currentLevel >= GameStory.FirstBattlePass_MinLevel && isFeatureEnabled;

    /// <summary>
    /// An edition without dates gets Unknown for both; the manager does not ask universal editions
    /// for them.
    /// </summary>
    private static BackendTime timeOf(DateTime? day) =>
        day is { } date ? BackendTime.createFromDeviceTime(date) : BackendTime.Unknown;
}

/// <summary>
/// Editions built on this share one remote switch, which turns them off together.
/// </summary>
public abstract class UniversalBattlePassFactoryBase<T>(string id)
    : BattlePassEventFactoryBase<T>(id, "disableBattlePassUniversal"),
        IUniversalBattlePassFactory
    where T : IBattlePassEvent, new()
{
    public long intervalBetweenEvents => TimeUtilsMS.days(14);
    /// <summary>
    /// Counted for each edition by itself, not over them all.
    /// </summary>
    public int eventsCountBeforePause => 2;
    public bool enableAfterPause => RemoteConfig.getBool("battlePass", "enableUniversalAfterPause");
}
