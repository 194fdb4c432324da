/*
 * Begins several writes to one key without awaiting them in between, waits for all of them, then
 * reads the key back and logs whether the expected value is there. Both checks share that key, so
 * test runs them one after the other.
 */
namespace Brindlewick.Game.DevTools.Aids;

/// <summary>A self-test of the enciphered store, for a developer to call: the last of several writes must win.</summary>
public static class SecuredKeyValue_Tests
{
    private const string KEY = "test.SecuredKeyValue";

    public static async Task test()
    {
        await testMultipleSaves();
        await testNullSaves();
    }

    public static Task saveNumber(int num) => SecuredKeyValue.writeAsync(KEY, new Test { value = num }.toJSON());

    public static async Task<int?> getCurrentValue() => (await SecuredKeyValue.readAsync<Test>(KEY))?.value;

    /// <summary>
    /// The numbers 0 to 4 are written in that order, so the last write begun holds 4.
    /// </summary>
    public static Task testMultipleSaves() => check(nameof(testMultipleSaves), beginSaves(), expected: 4);

    /// <summary>
    /// beginSaves has begun its five writes before the null one starts, which makes null the last;
    /// getCurrentValue then finds no object and answers null.
    /// </summary>
    public static Task testNullSaves() =>
        check(nameof(testNullSaves), [.. beginSaves(), SecuredKeyValue.writeAsync(KEY, null)], expected: null);

    private static Task[] beginSaves() => [.. Enumerable.Range(0, 5).Select(saveNumber)];

    private static async Task check(string name, Task[] writes, int? expected)
    {
        await Task.WhenAll(writes);
        int? found = await getCurrentValue();
        if (found == expected)
            Log.Info($"SecuredKeyValue_Tests.{name} [OK]");
        else
            Log.Error($"SecuredKeyValue_Tests.{name} read back \"{found}\"");
    }

    public sealed class Test : JSONSupport
    {
        public int value;

        public override JSONObject toJSON() => new JSONObject().set("value", value);

        public override void fromJSON(JSONObject obj) => value = obj.getInt("value");
    }
}
