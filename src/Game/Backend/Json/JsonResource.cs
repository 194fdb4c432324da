using System.Collections.Concurrent;

namespace Brindlewick.Game.Backend.Json;

/// <summary>Turns JSON text into records. A resource's name is its path in the content folder without ".json".</summary>
public static class JsonResource
{
    private const int STAGE_1 = 10;
    private const int STAGE_3 = 100;

    private static readonly ConcurrentDictionary<string, Task> readAhead = new();

    /// <summary>How a routine hands back what it has loaded.</summary>
    public sealed class Result<T>
    {
        public T? value;
    }

    /// <summary>Null, with an error logged, when there is no such resource.</summary>
    public static async Task<T?> readResourceFromFileAsync<T>(
        string name,
        CallbackPercents? percents = null,
        bool parceInSeparateThread = false
    )
        where T : class, IJsonSupportRead, new()
    {
        if (readAhead.TryRemove(name, out var ahead) && ahead is Task<T> early)
        {
            percents?.Invoke(STAGE_1);
            var read = await early;
            percents?.Invoke(STAGE_3);
            return read;
        }
        if (loadText(name, percents) is not { } text)
            return null;
        var record = parceInSeparateThread ? await readJsonNewThreadAsync<T>(text) : new JSONObject(text).read<T>();
        percents?.Invoke(STAGE_3);
        return record;
    }

    /// <summary>
    /// Starts reading a resource on a worker before the loading step that needs it, which then takes the record, once.
    /// A resource that is missing is left to that step, which reports it.
    /// </summary>
    /// <remarks>As on any worker, the record must not touch nodes or the game's state while it reads itself.</remarks>
    public static void readAheadOnWorker<T>(string name)
        where T : class, IJsonSupportRead, new()
    {
        if (Content.Exists(pathOf(name)) && !readAhead.ContainsKey(name))
            readAhead[name] = Workers.Run(() => new JSONObject(Content.ReadText(pathOf(name))).read<T>());
    }

    /// <summary>Lets go of what was read ahead and not taken, such as a variant that a test switch replaced.</summary>
    public static void forgetReadAhead() => readAhead.Clear();

    public static Task<T?> readResourceFromFileMultiThreaded<T>(string name, CallbackPercents? percents = null)
        where T : class, IJsonSupportRead, new() => readResourceFromFileAsync<T>(name, percents, true);

    /// <summary>The record reads itself on a worker, so it must not touch nodes or the game's state.</summary>
    public static Task<T> readJsonNewThreadAsync<T>(string json)
        where T : IJsonSupportRead, new() => Workers.Run(() => new JSONObject(json).read<T>());

    public static Task<T> decodeJsonAsync<T>(JSONObject obj)
        where T : IJsonSupportRead, new() => Task.FromResult(obj.read<T>());

    public static T readResourceFromFile<T>(string name, T? baseObj = null)
        where T : class, IJsonSupportRead, new() => decodeJson(new JSONObject(Content.ReadText(pathOf(name))), baseObj);

    /// <summary>Fills the given record, or a new one.</summary>
    public static T decodeJson<T>(JSONObject obj, T? baseObj = null)
        where T : class, IJsonSupportRead, new()
    {
        var record = baseObj ?? new T();
        record.fromJSON(obj);
        return record;
    }

    /// <summary>The routine form. A record already in the holder is filled in place.</summary>
    public static IEnumerator readResourceFromFileAsync<T>(string name, CallbackPercents? percents, Result<T> outResult)
        where T : class, IJsonSupportRead, new()
    {
        yield return null;
        if (loadText(name, percents) is not { } text)
            yield break;
        yield return readJsonMainThread(text, outResult);
        percents?.Invoke(STAGE_3);
    }

    public static IEnumerator readJsonMainThread<T>(string json, Result<T> outResult)
        where T : class, IJsonSupportRead, new()
    {
        outResult.value = decodeJson(new JSONObject(json), outResult.value);
        yield break;
    }

    private static string pathOf(string name) => name + ".json";

    private static string? loadText(string name, CallbackPercents? percents)
    {
        if (!Content.Exists(pathOf(name)))
        {
            Log.Error("Can't load Resource " + name);
            return null;
        }
        string text = Content.ReadText(pathOf(name));
        percents?.Invoke(STAGE_1);
        return text;
    }
}
