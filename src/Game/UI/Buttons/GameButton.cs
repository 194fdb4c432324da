namespace Brindlewick.Game.UI.Buttons;

// UNBUILT: buttons
public class GameButton : Widget;
