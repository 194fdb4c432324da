/*
 * Fills a BuiltFiles with the SVG pictures of the cast. Write goes through townsfolk, visitors,
 * pets, butterflies and props in turn, and its local functions turn each puppet into entries under
 * cast, portraits and pets. People are framed by Person.Bust and animals by AnimalBust, both to
 * the same square. The entry names are put together here from names, moods and numbers that count
 * from 1.
 */
using Brindlewick.ContentBuilder.Cast.Animals;
using Brindlewick.ContentBuilder.Cast.People;

namespace Brindlewick.ContentBuilder.Cast;

/// <summary>Writes the puppets, their portraits, their props and the pets' icons.</summary>
public static class CastWriter
{
    private const int PortraitSide = 512;

    public static void Write(BuiltFiles built)
    {
        void AddPuppet(string name, Puppet puppet) => built.AddSvg($"cast/{name}", puppet.ToSvg());
        void AddPortraits(string name, Func<Mood, Art> draw)
        {
            // Only the eight portrayed moods get a picture; blink, content, busy and asleep exist
            // in Mood.All alone.
            foreach (var mood in Mood.Portrayed)
                built.AddSvg(
                    $"portraits/{name}-{mood.Name}",
                    SvgDocument.Write(draw(mood).Markup, PortraitSide, PortraitSide)
                );
        }

        foreach (var person in Townsfolk.All())
        {
            var puppet = person.ToPuppet();
            AddPuppet(person.Name, puppet);
            // A person with a hyphen in the name gets a puppet but no portraits.
            if (!person.Name.Contains('-', StringComparison.Ordinal))
                AddPortraits(person.Name, mood => Person.Bust(puppet, mood, PortraitSide));
        }
        foreach (
            var (name, puppet) in Menagerie
                .Visitors.Select(v => (v.Name, v.Animal.ToPuppet()))
                .Append(("ParrotJoe", Fliers.Parrot()))
        )
        {
            AddPuppet(name, puppet);
            AddPortraits(name, mood => AnimalBust(puppet, null, mood));
        }
        foreach (var pet in Menagerie.Pets)
        {
            // Portraits and clothes icons use the first skin and the first garment, so a pet needs
            // at least one of each or the indexing throws.
            var skins = Array.ConvertAll(pet.Coats, coat => new Animal(pet.Breed, coat).ToPuppet());
            var clothes = Array.ConvertAll(pet.Clothes, dress => dress(new(pet.Breed)).ToPuppet());
            AddPortraits(pet.Name, mood => AnimalBust(skins[0], clothes[0], mood));
            foreach (var (i, skin) in skins.Index())
                AddChoice($"{pet.Name}-skin-{i + 1}", skin, skin.Still("calm", []));
            // Three skins and two garments give two cloth icons on the first skin and four more
            // with a skin suffix, from skin-2 on.
            foreach (var (i, cloth) in clothes.Index())
            {
                AddChoice($"{pet.Name}-cloth-{i + 1}", cloth, skins[0].Still("happy", [], cloth));
                // The list of clothes shows each one on the skin that the pet wears.
                foreach (var (j, skin) in skins.Index().Skip(1))
                    built.AddSvg(
                        $"pets/{pet.Name}-cloth-{i + 1}-skin-{j + 1}",
                        SvgDocument.Icon(skin.Still("happy", [], cloth))
                    );
            }
        }
        foreach (var (suffix, colour) in new[] { ("", Orange), ("-blue", Sky), ("-pink", Rose), ("-lemon", Glow) })
            AddPuppet("Butterfly" + suffix, Fliers.Butterfly(colour));
        foreach (var (name, prop) in Props.All())
            built.AddSvg($"props/{name}", prop.ToSvg());

        void AddChoice(string name, Puppet puppet, Art icon)
        {
            AddPuppet(name, puppet);
            built.AddSvg($"pets/{name}", SvgDocument.Icon(icon));
        }
    }

    /// <summary>The animal sits up, which brings its body under its head and into the square.</summary>
    private static Art AnimalBust(Puppet puppet, Puppet? cloth, Mood mood)
    {
        // The front legs and head turn back by as much as the body tips, so they keep their angle.
        // A puppet without front-l does not lean.
        var lean = puppet.Has("front-l") ? 42 : 0;
        Dictionary<string, double> turns = new()
        {
            ["body"] = -lean,
            ["head"] = lean,
            ["tail"] = -120,
            ["front-l"] = lean,
            ["front-r"] = lean,
        };
        // Measured before the mood tilts the head, so all moods of one puppet share a frame. The
        // top lies at least 112 above the neck, and higher for tall ears.
        var neck = puppet.PlaceOf("head", turns);
        var top = Math.Min(puppet.Still("", turns).Bounds.Top - 6, neck.Y - 112);
        turns["head"] += mood.Lips == Lips.Frown ? 6 : -5;
        // The frame ends 54 below the neck. With the top at 112 above it, 166 units fill the 512
        // square, a scale of about 3.08.
        return puppet
            .Still(mood.Name, turns, cloth)
            .At(-neck.X - 3, -top)
            .At(PortraitSide / 2.0, 0, PortraitSide / (neck.Y + 54 - top));
    }
}
