namespace Brindlewick.Game.Platform.CrossPromo;

public enum CrossPromoPlace
{
    TaskPopUp,
    EnergyPopUp,
}

/// <summary>The pictures of a promoted game, as art paths.</summary>
public sealed record CrossPromoGameAssets(string gameId, string popupBackground, string taskRow);

/// <summary>One of the maker's other games. Its name is shown untranslated.</summary>
public sealed record CrossPromoPackage(string gameId, string gameName, ApplicationPackage applicationPackage)
{
    public CrossPromoGameAssets? assets =>
        CrossPromoPackages.crossPromoAssets.FirstOrDefault(entry => entry.gameId == gameId);

    public bool isAppInstalled => IsPackageInstalled.isPackageInstalled(applicationPackage);

    public string actionTitle => isAppInstalled ? Translation._("Play") : Translation._("Install");
}
