/*
 * Turns an address into one of the game's own screens and opens it, logging a warning when the
 * text is not an absolute address.
 */
using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Platform.CrossPromo;

namespace Brindlewick.Services.Links;

/// <summary>Shows inside the window what a phone would open in another application. No other game is installed.</summary>
internal sealed class DesktopShell : IDeviceShell
{
    public void openUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            FindPage(address).Open();
        else
            Log.Warning($"[Links] Not an address: {url}");
    }

    private static SystemScreen FindPage(Uri address)
    {
        if (address.IsFile)
            return new DocumentPage(Path.GetFileName(address.LocalPath));
        // Comes before the scheme test, which would show this game's listing for a promoted game's
        // market address.
        if (
            CrossPromoPackages.packages.FirstOrDefault(game =>
                game.applicationPackage.installUrl == address.OriginalString
            ) is
            { } promoted
        )
            return StoreListing.Of(promoted);
        return address.Scheme is "market" or "amzn" ? StoreListing.OfThisGame() : CommunityPage.Of(address);
    }
}
