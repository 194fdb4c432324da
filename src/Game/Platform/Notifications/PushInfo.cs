using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.Platform.Notifications;

/// <summary>One wording of a notification. Title and text are translation keys that may hold "{name}" and "{dog}".</summary>
public sealed record VariantInfo(string variantId, string? title, string text)
{
    public PushDisplayVariant assembleContent(IReadOnlyDictionary<string, string> names) =>
        new(variantId, title == null ? null : Translation._(title, names), Translation._(text, names));
}

/// <summary>One kind of notification.</summary>
/// <param name="namedVariants">Used, beside the others, for a player who has a name.</param>
public sealed record PushInfo(
    string pushTypeId,
    PushInfo.PushInfoParams pushInfoParams,
    VariantInfo[] unnamedVariants,
    VariantInfo[] namedVariants
)
{
    /// <summary>The timing of a series, in milliseconds from now. A count of 0 means one.</summary>
    public sealed record PushInfoParams(long firstPushInterval = 0, long repeatInterval = 0, int repeatTimes = 1);
}
