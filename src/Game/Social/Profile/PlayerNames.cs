namespace Brindlewick.Game.Social.Profile;

/// <summary>What the player and their dog are called, also before they have been given names.</summary>
public static class PlayerNames
{
    public static string getNameOrDefault(this Player player) =>
        player.getDialogName() is { Length: > 0 } name ? name : Translation._("Friend");

    public static string getPetNameOrDefault(this Player player) =>
        player.profile.petName is { Length: > 0 } name ? name : Translation._("Dog");
}
