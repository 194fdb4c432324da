using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.FlipCard.Screens;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>
/// <c>turn-cards N</c> taps the first N cards that lie face down, each when the last has come to rest;
/// <c>expect-tickets N</c> checks the player's tickets.
/// </summary>
public sealed class FlipCardCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["turn-cards"] = (game, with) => Turn(game, with.Integer()),
            ["expect-tickets"] = (game, with) => ExpectTickets(game, with.Integer()),
        };

    private static FlipCardEventManager Manager => FlipCardEventManager.Instance;

    private static void Turn(GameDriver game, int count)
    {
        for (var turned = 0; turned < count; turned++)
        {
            AwaitRest(game);
            var index = Manager.getCardsData().TakeWhile(card => card.cardStatus).Count();
            game.Tap($"place-{index}/card");
        }
    }

    private static void AwaitRest(GameDriver game) =>
        game.Until(
            () => GameScene.current.topPopUp is FlipCardMainPopUp { fullyVisible: true, animationFinished: true },
            "the cards to come to rest"
        );

    private static void ExpectTickets(GameDriver game, int tickets) =>
        game.Until(() => Manager.ticketsCount.value == tickets, $"{tickets} tickets", seconds: 8);
}
