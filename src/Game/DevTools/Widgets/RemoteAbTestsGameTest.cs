/*
 * Shows the running AB tests, the remote config entries and the staged rollouts, and lets a
 * developer stop a test. Each draw reads the state afresh from RemoteConfigManager; only the
 * selected test and the config toggle are kept between draws. Variant entries and the global
 * config share drawConfigEntries.
 */
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(1), UGameTestWidgetClass(1)]
public sealed class RemoteAbTestsGameTest : UGameTestWidget
{
    private string? testToStop;
    private bool showRemoteConfig;

    private static RemoteConfigManager config => RemoteConfigManager.Instance;

    public override string getName() => "Remote AB tests";

    public override bool isActive() => parent.isPlaying && config.isAbTestsActive();

    public override void drawWidget()
    {
        var active = config.getActiveTests().ToList();
        Label("Active Tests", StyleBoldLabel);
        active.ForEach(id => Label($"- {id}: {config.getTestVariant(id)}"));
        if (active.Count > 0)
            drawTestInfo(active);

        Header("Remote config");
        showRemoteConfig = Toggle("Show Config", showRemoteConfig);
        if (showRemoteConfig)
            drawConfigEntries(config.getRemoteConfigEntries());

        Label("Active Rollouts", StyleBoldLabel);
        foreach (var rollout in config.stagedRollouts)
            Label(
                $"- [{rollout.isActive}] {rollout.test.testId} stage {rollout.rolloutSegment} / {rollout.test.maxAudience}"
            );
    }

    private void drawTestInfo(List<string> active)
    {
        Label("Test info", StyleBoldLabel);
        // The selection is stored back on each draw so that it persists. When the dropdown yields
        // null, no stop button or variant config is drawn.
        if ((testToStop = Dropdown("Test", testToStop, active)) is not { } id)
            return;
        Button("Stop " + id, () => config.stopTest(id));
        Label("Config", StyleBoldLabel);
        if (config.getTestVariantInfo(id) is { } variant)
            drawConfigEntries(variant.entries);
        else
            Label("<Missing>");
    }

    /// <summary>
    /// Flattens entries to one label per line: an entry "a" with lines x=1 and y=2 gives "a/x: 1"
    /// and "a/y: 2". When there are no lines at all, a single "&lt;Nothing&gt;" is shown.
    /// </summary>
    private void drawConfigEntries(IEnumerable<RemoteConfigEntry> entries) =>
        entries
            .SelectMany(entry => entry.configLines.Select(line => $"{entry.id}/{line.Key}: {line.Value}"))
            .DefaultIfEmpty("<Nothing>")
            .ForEach(text => Label(text));
}
