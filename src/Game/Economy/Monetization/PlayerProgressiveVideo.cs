namespace Brindlewick.Game.Economy.Monetization;

// UNBUILT: rewarded-video caps
public sealed class PlayerProgressiveVideo : JSONSupport;
