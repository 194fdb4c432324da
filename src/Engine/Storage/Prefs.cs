using System.Globalization;

namespace Brindlewick.Engine.Storage;

/// <summary>Stored settings by key. A change reaches the disk by itself within a second. Main thread only.</summary>
public static class Prefs
{
    private const double SecondsBetweenWrites = 0.4;

    private static Dictionary<string, string> values = [];
    private static PrefsFile? file;
    private static long version;
    private static long savedVersion;
    private static double nextWrite;
    private static bool isWriting;
    private static bool isFailing;
    private static (string Path, Task<PrefsFile.Contents> Reading)? ahead;

    /// <summary>The last <see cref="Open"/> found no copy of the settings on the disk: a first start, or lost settings.</summary>
    public static bool WereMissing { get; private set; }

    /// <summary>What the player must be told of settings that the last <see cref="Open"/> found damaged, or null.</summary>
    public static string? Notice { get; private set; }

    /// <summary>The disk has begun to refuse the settings; writing is tried again until it takes them.</summary>
    public static event Action<Exception>? WriteFailed;

    /// <summary>
    /// Has another thread read the file for the <see cref="Open"/> of the same path that follows, so that the start can
    /// go on meanwhile; its first read also loads the hashing code. Damage is reported by the open, as ever.
    /// </summary>
    public static void ReadAhead(string path) => ahead = (path, Task.Run(() => new PrefsFile(path).Load()));

    /// <summary>Reads the file and saves to it from now on. With no path the settings last as long as the process.</summary>
    public static void Open(string? path)
    {
        var read = ahead is ({ } early, var reading) && early == path ? reading : null;
        ahead = null;
        file = path == null ? null : new PrefsFile(path);
        var found = read?.GetAwaiter().GetResult() ?? file?.Load();
        (values, WereMissing, Notice) = (found?.Values ?? [], found is { IsLost: true }, found?.Notice);
        (version, savedVersion, nextWrite, isWriting) = (0, 0, 0, false);
    }

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        version++;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            version++;
    }

    /// <summary>Writes now, and returns when the disk has it.</summary>
    public static void Save()
    {
        try
        {
            file?.Write(values, version);
            (savedVersion, isFailing) = (version, false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Report(failure);
        }
    }

    /// <summary>As <see cref="Save"/>, without holding up the frame.</summary>
    public static Task SaveAsync() => file == null ? Task.CompletedTask : SaveInBackground(file);

    internal static void Step()
    {
        if (file != null && version != savedVersion && !isWriting && Clock.PreciseRealTime >= nextWrite)
            SaveInBackground(file).Forget();
    }

    private static async Task SaveInBackground(PrefsFile target)
    {
        var (snapshot, taken) = (new Dictionary<string, string>(values), version);
        (isWriting, nextWrite) = (true, Clock.PreciseRealTime + SecondsBetweenWrites);
        try
        {
            await Workers.Run(() => target.Write(snapshot, taken));
            (savedVersion, isFailing) = (Math.Max(savedVersion, taken), false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Report(failure);
        }
        finally
        {
            isWriting = false;
        }
    }

    private static void Report(Exception failure)
    {
        if (isFailing)
            return;
        isFailing = true;
        Log.Error($"[Prefs] Could not save: {failure.Message}");
        WriteFailed?.Invoke(failure);
    }
}
