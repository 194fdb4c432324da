using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Bubbles;

// UNBUILT: bubbles
public sealed record BubbleInfo(MergeItem item, BubbleUnlockType bubbleUnlockType);
