/*
 * Walks a player's records recursively and collects a line for each plain value it reaches. Of
 * names the parts to walk, and Flatten decides by the kind of each value whether to print it or go
 * deeper. Nulls and empty lists leave no line, so they look the same as something absent. The
 * result is a set, so the order of lines means nothing, but the position in a list is part of the
 * path.
 */
using System.Collections;
using System.Reflection;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;

namespace Brindlewick.Workshop.Checks;

/// <summary>A player record flattened to lines of "path = value", so that two can be compared.</summary>
public static class RecordSnapshot
{
    public static HashSet<string> Of(Player player) =>
        [
            .. Flatten("profile", player.profile),
            .. Flatten("coreData", player.coreData),
            .. Flatten("mergeData", player.mergeData),
            // By id, because merely looking at a world adds an empty one to the list.
            .. player
                .worlds.worldsList.SelectMany(world => Flatten($"worlds.{world.worldId}", world))
                .Where(line => !line.Contains(".worldId = ")),
            .. Flatten("ongoingEvents", player.ongoingEvents),
        ];

    /// <summary>
    /// The order of the cases matters: a string is also an IEnumerable, and a dictionary taken as a
    /// list would be keyed by position. A record whose JSON comes out empty falls through to the
    /// later cases. A list of 5 and 7 at path "a" gives "a[0] = 5" and "a[1] = 7".
    /// </summary>
    private static IEnumerable<string> Flatten(string path, object? value) =>
        value switch
        {
            null => [],
            BackendTime time => [$"{path} = {time.asBackendTime}"],
            string or ValueType => [$"{path} = {value}"],
            IJsonSupportWrite record when record.toJSON() is { root.Count: > 0 } json => Flatten(path, json.root),
            IDictionary map => map.Keys.Cast<object>().SelectMany(key => Flatten($"{path}.{key}", map[key])),
            IEnumerable list => list.Cast<object>().SelectMany((item, index) => Flatten($"{path}[{index}]", item)),
            _ => Members(value).SelectMany(member => Flatten($"{path}.{member.Name}", member.Value)),
        };

    // For the records that only read themselves.
    private static IEnumerable<(string Name, object? Value)> Members(object record)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var type = record.GetType();
        return type.GetFields(flags)
            .Select(field => (field.Name, field.GetValue(record)))
            .Concat(type.GetProperties(flags).Select(property => (property.Name, property.GetValue(record))));
    }
}
