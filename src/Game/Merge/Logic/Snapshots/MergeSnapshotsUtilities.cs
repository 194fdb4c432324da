using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.Logic.Snapshots;

/// <summary>Takes, keeps and restores the testers' snapshots. They stay on the device, across progress resets.</summary>
public static class MergeSnapshotsUtilities
{
    // A plain key: a progress reset wipes the prefixed ones.
    private const string KEY = "merge.snapshots";

    private static List<SnapshotStorage>? snapshots;

    /// <summary>By version, then by name.</summary>
    public static List<SnapshotStorage> getSnapshots() =>
        snapshots ??= sortSnapshots(JSONArray.read<SnapshotStorage>(new JSONArray(Prefs.GetString(KEY))));

    /// <summary>The state of the game now. It is not stored yet.</summary>
    public static SnapshotStorage createSnapshot(string name)
    {
        var player = LocalApi.player;
        var snapshot = new SnapshotStorage
        {
            name = name,
            gameVersion = GameConfig.GameVersion,
            completedTasks = TasksGeneralUtilities.getCurrentCompletedTasksIds(TaskManager.Instance.mainTasks),
            table = MergeTablesManager.Instance.getMainTableController().currentTable,
            tutorialStatuses = player.tutorialStatuses,
            experienceLocks = player.experienceLocks,
            experience = player.experienceInfo.experience,
            level = player.experienceInfo.level,
            energy = player.energyInfo.energy,
        };
        return copyOf(snapshot);
    }

    public static List<SnapshotStorage> addSnapshot(SnapshotStorage storage) => flush(getSnapshots().Append(storage));

    /// <summary>Adds an exported snapshot. Text without a name, a version or a board is refused.</summary>
    public static List<SnapshotStorage> importSnapshot(string code)
    {
        var json = new JSONObject(code);
        if (json.getString("name") != null && json.getString("gameVersion") != null && json.getObject("table") != null)
            return addSnapshot(json.read<SnapshotStorage>());

        Log.Warning("[MergeSnapshots] The text is not a snapshot");
        return getSnapshots();
    }

    /// <summary>Deletes every snapshot of that name and version.</summary>
    public static List<SnapshotStorage> deleteSnapshot(SnapshotStorage storage) =>
        flush(getSnapshots().Where(other => other.name != storage.name || other.gameVersion != storage.gameVersion));

    /// <summary>Resets the player's progress, reloads the game and then writes the snapshot over the new profile.</summary>
    public static async Task applySnapshot(SnapshotStorage storage)
    {
        if (ApiUserId.hasDeviceId && !await ApiV2.Instance.resetProgress())
        {
            Log.Error("Snapshot failed");
            return;
        }

        LocalApi.Instance.resetProgress();
        LoadGame.reloadGame(
            new LoadingTaskListV2("MergeSnapshot")
            {
                { LoadGame.getOpenFirstSceneTask(), 99 },
                { LoadingTaskV2.create("ApplySnapshot", () => applySnapshotData(storage)), 1 },
            }
        );
    }

    public static void applySnapshotData(SnapshotStorage storage)
    {
        var snapshot = copyOf(storage);
        if (snapshot.snapshotTime.isTimeSet)
            snapshot.table.propagateTime(BackendTime.Now.timeSince(snapshot.snapshotTime));
        MergeTablesManager
            .Instance.getMainTableController()
            .setNewTable(snapshot.table, PendingActionMode.SaveImmediately);

        TasksGeneralUtilities.saveTasksToBackend(
            TaskManager.WORLD_ID_MAIN,
            TasksGeneralUtilities.getCompletedTasks(snapshot.completedTasks)
        );
        ApiPendingActions.Instance.addActions([
            new TutorialStatusSaveAction { tutorialStatuses = snapshot.tutorialStatuses },
            new EnergyStatusSaveAction(
                new PlayerEnergyInfo { energy = snapshot.energy, nextEnergyTime = BackendTime.Now }
            ),
            new ExperienceSaveAction(new PlayerExperience { level = snapshot.level, experience = snapshot.experience }),
            .. snapshot.experienceLocks.Select(locks => new ExperienceLockSaveAction(locks)),
        ]);
    }

    /// <summary>A snapshot must share no record with the player, or playing on would change it.</summary>
    private static SnapshotStorage copyOf(SnapshotStorage storage) => storage.toJSON().read<SnapshotStorage>();

    private static List<SnapshotStorage> sortSnapshots(IEnumerable<SnapshotStorage> list) =>
        [
            .. list.OrderBy(entry => entry.gameVersion, StringComparer.InvariantCulture)
                .ThenBy(entry => entry.name, StringComparer.InvariantCulture),
        ];

    private static List<SnapshotStorage> flush(IEnumerable<SnapshotStorage> list)
    {
        snapshots = sortSnapshots(list);
        Prefs.SetString(KEY, JSONArray.toArray(snapshots).ToString());
        Prefs.Save();
        return snapshots;
    }
}
