namespace Brindlewick.Game.Analytics.Counters;

// UNBUILT: play counters
public sealed class AccumulatedUserInfo : JSONSupport;
