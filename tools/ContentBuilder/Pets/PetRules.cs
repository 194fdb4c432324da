/*
 * Reads the pet source into one JSON object whose key "a" lists the pets in source order. Each
 * unindented line is a pet, and the lines indented under it are its looks. Read first compares the
 * pets with one another, then Pet checks one pet and its looks before Modification writes them. A
 * broken rule is thrown as an error that names the line.
 */
using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.Pets;

/// <summary>Turns the list of pets and their wardrobes into the resource "animals".</summary>
public static class PetRules
{
    /// <summary>Skins take the ids from 1, and clothes those after this one.</summary>
    private const int MostOfAKind = 10;

    private enum Kind
    {
        Skin = 1,
        Cloth = 2,
    }

    private enum Offer
    {
        Default,
        Coins,
        Video,
        Hidden,
    }

    public static JsonObject Read(string file)
    {
        var pets = SourceLine.Read(file);
        DemandDistinct(pets, pet => pet.Integer(1));
        DemandDistinct(pets, pet => pet[2]);
        return new() { ["a"] = Json.List(pets.Select(Pet)) };
    }

    private static JsonObject Pet(SourceLine pet)
    {
        var (task, day) = (pet.IntegerOption("task"), pet.IntegerOption("day"));
        if (pet[0] != "pet" || pet.Integer(1) < 1 || task.HasValue == day.HasValue)
            throw pet.Error("expected 'pet ID CHARACTER task=N' or 'pet ID CHARACTER day=N', with an id above 0");
        DemandDistinct(pet.Children, IdOf);
        foreach (var kind in Enum.GetValues<Kind>())
        {
            var offers = pet.Children.Where(line => KindOf(line) == kind).Select(OfferOf).ToList();
            // A pet without looks fails here too, as its count of defaults is 0.
            if (offers.Count(offer => offer == Offer.Default) != 1)
                throw pet.Error($"a pet needs exactly one default {kind}");
            // The game finds the look that it sells for crystals by counting those that are not hidden.
            if (offers.SkipWhile(offer => offer != Offer.Hidden).Any(offer => offer != Offer.Hidden))
                throw pet.Error("hidden looks come last");
        }
        return new JsonObject { ["an"] = pet[2], ["id"] = pet.Integer(1) }
            .With("to", task)
            .With("do", day)
            .With("mo", Json.List(pet.Children.Select(line => Modification(pet[2], line))));
    }

    private static JsonObject Modification(string character, SourceLine line)
    {
        var (picture, offer) = ($"{character}-{line[0]}-{line[1]}", OfferOf(line));
        // Word 3, the price, is read for coins alone; for the other offers the value is null and
        // With leaves out "p".
        return new JsonObject
        {
            ["t"] = (int)KindOf(line),
            ["id"] = IdOf(line),
            ["mi"] = picture,
            ["mt"] = picture,
        }
            .With("h", 1, offer == Offer.Hidden)
            .With("de", 1, offer == Offer.Default)
            .With("if", 1, offer == Offer.Video)
            .With("p", offer == Offer.Coins ? line.Integer(3) : null);
    }

    private static Kind KindOf(SourceLine line) => line.Choice<Kind>(line[0]);

    private static Offer OfferOf(SourceLine line) => line.Choice<Offer>(line[2]);

    /// <summary>
    /// The range keeps the kinds apart: skin 3 stays 3 and cloth 3 becomes 13, while 11 is refused
    /// because skin 11 would collide with cloth 1.
    /// </summary>
    private static int IdOf(SourceLine line) =>
        line.Integer(1) is >= 1 and <= MostOfAKind and var number
            ? number + (KindOf(line) == Kind.Cloth ? MostOfAKind : 0)
            : throw line.Error($"looks are numbered from 1 to {MostOfAKind}");

    private static void DemandDistinct<T>(List<SourceLine> lines, Func<SourceLine, T> key)
    {
        HashSet<T> seen = [];
        // Add records each key while Find goes along, so the error falls on the second line of a
        // pair and not on the first.
        if (lines.Find(line => !seen.Add(key(line))) is { } repeat)
            throw repeat.Error("an earlier line has this number or name");
    }
}
