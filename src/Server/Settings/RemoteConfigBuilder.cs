/*
 * Converts two settings files into one JSON tree of sections, each a list of typed lines. Build
 * sends the main settings and every test variant through the same Sections, Lines and Line steps,
 * so both come out in the same shape. Line returns null for a value it cannot type, and Lines
 * turns that into an exception naming the key.
 */
namespace Brindlewick.Server.Settings;

/// <summary>Turns the readable settings and tests into the typed lines that the game expects.</summary>
internal static class RemoteConfigBuilder
{
    /// <summary>
    /// The order matters: a name's position plus one is the number written out, so "allPlayers"
    /// gives 2. An unknown name gives -1 + 1 = 0, which Test refuses.
    /// </summary>
    private static readonly string[] Audiences = ["newPlayersOnly", "allPlayers", "stagedRollout"];

    /// <summary>
    /// These numbers are written out as dataType, so changing one changes the output.
    /// </summary>
    private enum LineType
    {
        Integer = 1,
        Text = 2,
        Thousandths = 3,
        Date = 4,
    }

    /// <summary>
    /// The finished tests are cloned because a JSON node can have only one parent, and theirs is
    /// the settings tree.
    /// </summary>
    public static JsonObject Build(SettingsFile config, SettingsFile tests)
    {
        var active = tests.Object(tests.Root, "active");
        return new JsonObject
        {
            ["entries"] = Sections(config, config.Root),
            ["activeTests"] = new JsonArray([
                .. active.Select(test => Test(tests, test.Key, tests.Object(active, test.Key))),
            ]),
            ["finishedTests"] = tests.Array(tests.Root, "finished").DeepClone(),
        };
    }

    private static JsonObject Test(SettingsFile file, string id, JsonObject test)
    {
        int audience = Array.IndexOf(Audiences, file.Text(test, "audience")) + 1;
        var variants = file.Object(test, "variants");
        return new JsonObject
        {
            ["testId"] = id,
            ["audience"] = audience > 0 ? audience : throw file.Wrong(test, "audience", string.Join(" or ", Audiences)),
            ["maxAudience"] = file.Amount(test, "maxAudience"),
            ["variants"] = new JsonArray([
                .. variants.Select(variant => new JsonObject
                {
                    ["variantId"] = variant.Key,
                    ["entries"] = Sections(file, file.Object(variants, variant.Key)),
                }),
            ]),
        };
    }

    private static JsonArray Sections(SettingsFile file, JsonObject sections) =>
        [
            .. sections.Select(section => new JsonObject
            {
                ["key"] = section.Key,
                ["configLines"] = new JsonArray([.. Lines(file, file.Object(sections, section.Key))]),
            }),
        ];

    private static IEnumerable<JsonObject> Lines(SettingsFile file, JsonObject section)
    {
        foreach (var (key, value) in section)
        {
            // A list becomes one line per item: "a": [5, 7] gives "a[0]" and "a[1]", and an empty
            // list gives none. A list inside a list is refused, as Line has no case for it.
            var entries = value is JsonArray list ? list.Select((item, i) => ($"{key}[{i}]", item)) : [(key, value)];
            foreach (var (name, item) in entries)
                yield return Line(name, item) ?? throw file.Wrong(section, name, "a number, a text, a flag or a date");
        }
    }

    /// <summary>
    /// The order of cases decides the type: 3 is an Integer, while 2.5 becomes Thousandths with the
    /// value 2500. The bound of 2147483 keeps the multiplied number within an int; a larger
    /// fraction, or a whole number too big for an int, is refused. A date must be wrapped as an
    /// object with a "date" key, since a bare string is taken as Text.
    /// </summary>
    private static JsonObject? Line(string key, JsonNode? node) =>
        node switch
        {
            JsonValue value when value.TryGetValue(out bool flag) => Line(key, LineType.Integer, flag ? 1 : 0),
            JsonValue value when value.TryGetValue(out string? text) => Line(key, LineType.Text, text),
            // Only a number written without a point reads as an int.
            JsonValue value when value.TryGetValue(out int whole) => Line(key, LineType.Integer, whole),
            JsonValue value when value.TryGetValue(out double fraction) && Math.Abs(fraction) < int.MaxValue / 1000 =>
                Line(key, LineType.Thousandths, (int)Math.Round(fraction * 1000)),
            JsonObject dated when dated["date"] is JsonValue value && value.TryGetValue(out DateTime date) => Line(
                key,
                LineType.Date,
                date.ToString("O")
            ),
            _ => null,
        };

    /// <summary>
    /// Thousandths share intValue with whole numbers and flags, so only dataType tells 2500 from
    /// 2.5.
    /// </summary>
    private static JsonObject Line(string key, LineType type, JsonNode value) =>
        new()
        {
            ["key"] = key,
            ["dataType"] = (int)type,
            [type is LineType.Text or LineType.Date ? "stringValue" : "intValue"] = value,
        };
}
