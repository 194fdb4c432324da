namespace Brindlewick.Game.Backend.Storage;

// Developer switches live outside the prefix and the index, so that wiping the game's settings keeps them.

public sealed class GameTestReaderBool(string key) : KeyValueReader<bool>(key, false)
{
    protected override bool read(string key) => Prefs.GetInt(key, 0) > 0;

    protected override void write(string key, bool newValue) => Prefs.SetInt(key, newValue ? 1 : 0);
}

public sealed class GameTestReaderInt(string key) : KeyValueReader<int>(key, 0)
{
    protected override int read(string key) => Prefs.GetInt(key, 0);

    protected override void write(string key, int newValue) => Prefs.SetInt(key, newValue);
}

public sealed class GameTestReaderString(string key) : KeyValueReader<string>(key, "")
{
    protected override string read(string key) => Prefs.GetString(key, "");

    protected override void write(string key, string newValue) => Prefs.SetString(key, newValue);
}
