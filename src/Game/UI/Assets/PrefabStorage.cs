namespace Brindlewick.Game.UI.Assets;

/// <summary>Makers of widgets, by the name that an event's or an offer's data gives.</summary>
public sealed class PrefabStorage : Dictionary<string, Func<Widget>>
{
    public Func<Widget>? getExtensionPrefabObject(string name)
    {
        if (!TryGetValue(name, out var prefab))
            Log.Error("Feature prefab not found: " + name);
        return prefab;
    }
}
