namespace Brindlewick.Game.Events.TileTrials;

// UNBUILT: tile trials
public sealed class TileTrialsEventSticker : Widget;
