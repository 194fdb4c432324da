/*
 * Draws the player's A/B test variants and staged rollout segments, stores them, and overrides
 * entries of the current package with the chosen variants. initAbTests drives it: it loads the
 * stored assignments, drops finished tests, draws and applies the running ones, then handles
 * rollouts. setRemoteConfig must run before it, since a call without a package still sets
 * testRunner and later calls return at once. drawn is the shared state, and startTest,
 * startRollout and stopTest save it after a change.
 */
namespace Brindlewick.Game.Backend.Config;

public sealed partial class RemoteConfigManager
{
    private const string STORAGE_KEY = "remote.ab-tests";

    /// <summary>The assignment of a player who was left out of a test.</summary>
    private const string SKIP = "skip";

    public readonly List<StagedRolloutStatus> stagedRollouts = [];

    private IRemoteAbTestRunner? testRunner;
    private ActiveTestHolder drawn = new();

    public bool isAbTestsActive() => testRunner is not null;

    public IEnumerable<string> getActiveTests() => [.. drawn.activeTests.Keys];

    /// <summary>
    /// True for a left-out player too, since "skip" is stored like a variant.
    /// </summary>
    public bool isTestActive(string testId) => drawn.activeTests.ContainsKey(testId);

    public string? getTestVariant(string testId) => drawn.activeTests.GetValueOrDefault(testId);

    public RemoteAbTestVariant? getTestVariantInfo(string testId) =>
        remoteConfig?.activeTests.Find(test => test.testId == testId)?.getVariant(getTestVariant(testId));

    /// <summary>Runs once per process, so the package of a later login carries no variant's overrides.</summary>
    public async Task initAbTests(IRemoteAbTestRunner runner)
    {
        if (isAbTestsActive())
            return;
        // Set before the await, so that a second call made while storage is being read returns at
        // the guard.
        testRunner = runner;
        drawn = await SecuredKeyValue.readAsync<ActiveTestHolder>(STORAGE_KEY) ?? drawn;
        bool newPlayer = runner.isNewPlayer();
        if (remoteConfig is not { } package)
            return;

        package.finishedTests.ForEach(stopTest);
        foreach (var test in package.activeTests)
        {
            if (!isTestActive(test.testId) && canStartTest(test, newPlayer))
                runner.onNewTestStart(test, startTest(test));
            if (getTestVariant(test.testId) is { } variantId)
            {
                applyVariant(test.getVariant(variantId));
                runner.onTestContinue(test, variantId);
            }
        }
        // The loop above starts none of these, because canStartTest admits only AllPlayers and
        // NewPlayersOnly.
        foreach (var test in package.activeTests.Where(test => test.audience == AbTestAudience.StagedRollout))
            startRollout(test);
    }

    public void stopTest(string testId)
    {
        // The single | runs both removals; with || a hit in the first map would leave the second
        // untouched.
        if (drawn.activeTests.Remove(testId) | drawn.activeRollouts.Remove(testId))
            saveAssignments();
    }

    private static bool canStartTest(RemoteAbTest test, bool newPlayer) =>
        test is { maxAudience: not 0, variants.Count: > 0 }
        && (
            test.audience == AbTestAudience.AllPlayers || (test.audience == AbTestAudience.NewPlayersOnly && newPlayer)
        );

    private string startTest(RemoteAbTest test)
    {
        string variantId =
            Rng.Range(0, 100) <= test.maxAudience ? test.variants[Rng.Range(0, test.variants.Count)].variantId : SKIP;
        // Storing "skip" as well keeps a left-out player from being drawn again at the next start.
        drawn.activeTests[test.testId] = variantId;
        saveAssignments();
        return variantId;
    }

    // The segment is drawn once and for all, so raising the audience only ever adds players.
    private void startRollout(RemoteAbTest test)
    {
        // A rollout needs exactly one variant; with none or several, nothing is drawn or listed.
        if (test.variants is not [var variant])
            return;
        if (!drawn.activeRollouts.TryGetValue(test.testId, out int segment))
        {
            drawn.activeRollouts[test.testId] = segment = Rng.Range(0, 100);
            saveAssignments();
        }
        var status = new StagedRolloutStatus(test, variant, segment);
        stagedRollouts.Add(status);
        if (status.isActive)
            applyVariant(variant);
    }

    private void applyVariant(RemoteAbTestVariant? variant)
    {
        foreach (var entry in variant?.entries ?? [])
            remoteConfig?.getOrCreateEntry(entry.id).overrideWith(entry);
    }

    private void saveAssignments() => SecuredKeyValue.writeAsyncLater(STORAGE_KEY, drawn);
}
