/*
 * Builds new parameter sets for payments, flow points and first-session steps, which the providers
 * merge with their own launch and level keys or send as they are. The key arguments let a service
 * rename one field while the rest keep their shared names.
 */
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Parameter groups that several services name alike.</summary>
internal static class CommonParameters
{
    public static StatisticsParameters payment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        string currencyKey = "type"
    ) =>
        new()
        {
            ["productId"] = productId,
            ["category"] = category,
            ["price"] = price,
            ["quantity"] = quantity,
            [currencyKey] = currencyId,
        };

    /// <summary>
    /// The id joins both parts, so "Shop" and "Open" give "Shop - Open" under idKey.
    /// </summary>
    public static StatisticsParameters flowPoint(string category, string name, string idKey = "id") =>
        new()
        {
            ["category"] = category,
            ["name"] = name,
            [idKey] = $"{category} - {name}",
        };

    public static StatisticsParameters step(int stepId, string stepName, long stepDurationMs) =>
        new()
        {
            ["stepId"] = stepId,
            ["stepName"] = stepName,
            ["stepDuration"] = (int)stepDurationMs,
        };
}
