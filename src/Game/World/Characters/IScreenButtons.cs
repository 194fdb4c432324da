namespace Brindlewick.Game.World.Characters;

/// <summary>
/// A scene whose buttons and counters stay fixed on the screen over its map, and so hide the characters beneath them.
/// </summary>
public interface IScreenButtons
{
    /// <summary>Each widget that is drawn over the map: a column or row stands for the buttons that it holds.</summary>
    IEnumerable<Widget> screenButtons { get; }
}
