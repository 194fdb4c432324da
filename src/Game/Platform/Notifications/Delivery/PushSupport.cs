namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>This platform needs no permission to show notifications.</summary>
public static class PushSupport
{
    public static bool hasGivenPermissions() => true;

    public static void askForPermissions() { }
}
