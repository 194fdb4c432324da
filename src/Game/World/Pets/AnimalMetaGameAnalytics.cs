/*
 * Reports what is done with the pets as statistics events under one shared name. The public
 * methods differ in how much detail they take, and all end in send, which adds the pet and the
 * modification only when they are given.
 */
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.World.Pets;

public enum AnimalMetaGameEvent
{
    OpenMetaGame = 0,
    OpenAnimalPage = 1,
    ApplyModification = 2,
    BuyModification = 3,
}

public static class AnimalMetaGameAnalytics
{
    public static void logSimpleEvent(AnimalMetaGameEvent action) => send(action, new());

    public static void logAnimalEvent(AnimalMetaGameEvent action, int animalId) => send(action, new(), animalId);

    public static void logModificationEvent(AnimalMetaGameEvent action, int animalId, SerModification modification) =>
        send(action, new(), animalId, modification);

    /// <summary>
    /// The price goes in with the starting parameters, since send knows only the pet and the
    /// modification.
    /// </summary>
    public static void logModificationPurchaseEvent(int animalId, SerModification modification, int price) =>
        send(AnimalMetaGameEvent.BuyModification, new() { ["price"] = price }, animalId, modification);

    private static void send(
        AnimalMetaGameEvent action,
        StatisticsParameters parameters,
        int? animalId = null,
        SerModification? modification = null
    )
    {
        if (animalId != null)
            parameters["animal"] = $"Animal_{animalId}";
        if (modification != null)
        {
            parameters["modType"] = modification.modificationType.ToString();
            parameters["modId"] = $"Mod_{modification.id}";
        }
        // The member's name is sent, not its number, so renaming a member of AnimalMetaGameEvent
        // changes what is reported.
        parameters["action"] = action.ToString();
        Statistics2.logEvent("Meta Game Action", parameters);
    }
}
