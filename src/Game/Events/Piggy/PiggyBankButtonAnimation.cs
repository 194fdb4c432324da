namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: piggy bank
public class PiggyBankButtonAnimation : Widget;
