/*
 * Loads the server's settings in one go: each file is opened through SettingsFile, which lays the
 * data folder's version over the content folder's, and its values are checked as they are read.
 * The first wrong value throws, so Load never returns half-filled settings. NewPlayer then starts
 * a player's record with the purse that was loaded.
 */
namespace Brindlewick.Server.Settings;

/// <summary>Everything that the files under server/ decide.</summary>
public sealed record ServerSettings(
    bool ForceUpdate,
    string CountryCode,
    int NewPlayerCoins,
    int NewPlayerCrystals,
    JsonObject PriceList,
    JsonObject RemoteConfig
)
{
    /// <exception cref="InvalidDataException">A file is broken; the message names it and the key.</exception>
    public static ServerSettings Load(string contentFolder, string dataFolder)
    {
        var general = Open("settings.json");
        var purse = general.Object(general.Root, "newPlayer");
        return new ServerSettings(
            general.Flag(general.Root, "forceUpdate"),
            general.Text(general.Root, "countryCode"),
            general.Amount(purse, "coins"),
            general.Amount(purse, "crystals"),
            ReadPriceList(Open("price-list.json")),
            RemoteConfigBuilder.Build(Open("remote-config.json"), Open("ab-tests.json"))
        );

        SettingsFile Open(string name) => new(contentFolder, dataFolder, name);
    }

    public PlayerRecord NewPlayer(string id, long now) =>
        PlayerRecord.Create(id, now, NewPlayerCoins, NewPlayerCrystals);

    private static JsonObject ReadPriceList(SettingsFile file)
    {
        foreach (string list in (string[])["innerProducts", "payments"])
        {
            // A JSON null arrives here as a C# null, which is not a JsonObject either and is
            // refused; an empty list passes.
            if (file.Array(file.Root, list).Any(product => product is not JsonObject))
                throw file.Wrong(file.Root, list, "a list of objects");
        }
        return file.Root;
    }
}
