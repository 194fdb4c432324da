namespace Brindlewick.Game.Platform.HelpDesk;

// UNBUILT: help-desk screen
public static class ZendeskScene
{
    public static void createPopUp() { }
}
