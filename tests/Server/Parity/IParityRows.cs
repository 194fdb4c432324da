using Brindlewick.Game.Backend.Actions;

namespace Brindlewick.Tests.Server.Parity;

/// <summary>
/// The actions of one area. They are played in order on one new player, so a row may build on those before it, and
/// code between two rows may set up what the next one needs.
/// </summary>
public interface IParityRows
{
    IEnumerable<ParityRow> Rows();
}

/// <param name="ServerDecides">Paths in the record, or their beginnings, where the server may differ.</param>
public sealed record ParityRow(PendingAction Action, params string[] ServerDecides)
{
    /// <summary>Set on a row that must leave the record as it is. Every other row must change it.</summary>
    public bool ChangesNothing { get; init; }

    public static implicit operator ParityRow(PendingAction action) => new(action);
}
