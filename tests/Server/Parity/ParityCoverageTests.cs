/*
 * Guards the parity rows against gaps: it fails when an action type has neither a row nor an entry
 * in WithoutRow, or when the server's action table has no handler for a row's action. Both sets
 * are found by reflection, so a new area or action is noticed without being listed here.
 */
using System.Runtime.CompilerServices;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Server.Actions;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Server.Parity;

/// <summary>Every action that the game can queue is handled by the server and held to it by a row.</summary>
[Collection(nameof(ParityCoverageTests))]
public class ParityCoverageTests
{
    /// <summary>Actions that need no row, and why.</summary>
    private static readonly Dictionary<Type, string> WithoutRow = new()
    {
        [typeof(CloseRequestPendingAction)] = "never queued: a request is closed by a call of its own",
    };

    [Fact]
    public void EveryActionHasARowAndAServerHandler() =>
        Isolated.Run(static () =>
        {
            // Areas are made without arguments, so each needs a parameterless constructor. Their
            // rows are built to the end here but never played, so Rows() must not rely on the
            // effect of an earlier row.
            var rows = typeof(IParityRows)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IParityRows)) && !type.IsAbstract)
                .SelectMany(area => Assert.IsAssignableFrom<IParityRows>(Activator.CreateInstance(area)).Rows())
                .Select(row => row.Action)
                .ToList();
            var table = new ActionTable();
            // Coverage goes by exact type, so a row for a derived action does not cover its
            // concrete base.
            var covered = rows.Select(action => action.GetType()).ToHashSet();

            string[] withoutRow =
            [
                .. typeof(PendingAction)
                    .Assembly.GetTypes()
                    .Where(type => type.IsAssignableTo(typeof(PendingAction)) && !type.IsAbstract)
                    .Where(type => !covered.Contains(type) && !WithoutRow.ContainsKey(type))
                    .Select(type => $"{type.Name} ({IdOf(type)})")
                    .Order(StringComparer.Ordinal),
            ];
            // Handlers are looked up by the ids of real instances, since an id may depend on how
            // the action is made.
            string[] unhandled =
            [
                .. rows.Select(action => action.actionId).Distinct().Where(id => !table.Handles(id)).Order(),
            ];

            Assert.True(
                withoutRow.Length == 0,
                "These actions have no row in tests/Server/Parity. Add an instance of each to the rows of its area, "
                    + $"and a handler to src/Server/Actions if it has none:\n{string.Join('\n', withoutRow)}"
            );
            Assert.True(
                unhandled.Length == 0,
                "The server has no handler for these actions, so its answer would undo them. Add one for each to its "
                    + $"area in src/Server/Actions:\n{string.Join('\n', unhandled)}"
            );
        });

    /// <summary>
    /// The object is made without running a constructor, so this works only when actionId does not
    /// need a field that is still null. The id is just for the message, hence any failure becomes a
    /// text.
    /// </summary>
    private static string IdOf(Type type)
    {
        try
        {
            return ((PendingAction)RuntimeHelpers.GetUninitializedObject(type)).actionId;
        }
        catch (Exception)
        {
            return "its id depends on how it is made";
        }
    }
}
