/*
 * Turns the sources in a content folder into one BuiltFiles, which Run creates and passes to the
 * house, episode, pet and cast steps in turn. The house step reads rooms, checks them with their
 * books, then writes tasks before the world, because writing the scripts changes the walking
 * graph. The episode step makes a self-contained package per room file. Demand throws as soon as
 * it is given a fault, so a faulty source yields no result at all.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.Cast;
using Brindlewick.ContentBuilder.Checks;
using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Pets;
using Brindlewick.ContentBuilder.Sources;
using Brindlewick.ContentBuilder.Story;

namespace Brindlewick.ContentBuilder;

/// <summary>Builds the game's resources and map art from the sources in a content folder.</summary>
public static class ContentBuild
{
    /// <summary>The rooms whose whole decor is sold as an offer.</summary>
    private static readonly string[] OfferRooms = ["masterbedroom", "kitchen"];

    /// <exception cref="SourceException">A source is faulty.</exception>
    public static BuiltFiles Run(string contentFolder)
    {
        // Drawings write their numbers straight into SVG text.
        var culture = CultureInfo.CurrentCulture;
        // Under a culture with decimal commas, 0.5 would be written as "0,5", which SVG reads as
        // two numbers.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var built = new BuiltFiles();
            BuildHouse(contentFolder, built);
            BuildEpisodes(Path.Combine(contentFolder, "episodes"), built);
            built.AddResource("animals", PetRules.Read(Path.Combine(contentFolder, "pets", "animals.pets")));
            CastWriter.Write(built);
            return built;
        }
        finally
        {
            // Restored even when a source is faulty, so the caller's own formatting is unaffected.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static void BuildHouse(string contentFolder, BuiltFiles built)
    {
        List<Room> rooms =
        [
            .. SourceLine.FilesIn(Path.Combine(contentFolder, "house"), ".room").Select(RoomReader.Read),
        ];
        // Both books are read against this one list, so a story and a holiday can use the same
        // slots.
        List<Slot> slots = [.. rooms.SelectMany(room => room.Slots)];
        var graph = new WalkingGraph(rooms);
        var spotChecks = new SpotChecks(graph);
        var book = new Book(SourceLine.FilesIn(Path.Combine(contentFolder, "story"), ".story"), slots);
        var holidays = new Book(SourceLine.FilesIn(Path.Combine(contentFolder, "story"), ".holiday"), slots);
        // Warnings never stop the build; they travel on the result, so the caller sees them only
        // if no fault is thrown.
        built.Warnings.AddRange([.. BookChecks.Warnings(book), .. BookChecks.Warnings(holidays)]);
        // All checks go into one list so that a single exception reports them together. A holiday
        // book without tasks skips the book checks, so having no holiday is allowed.
        Demand([
            .. MapChecks.Faults(rooms, graph),
            .. MapChecks.TasksOutOfSight(rooms, book),
            .. BookChecks.Faults(book, isEpisode: false),
            .. MapChecks.TasksOutOfSight(rooms, holidays),
            .. holidays.Tasks.Count > 0 ? BookChecks.Faults(holidays, isEpisode: false) : [],
        ]);

        // The books come first: the graph gets a track id for each spot that a script uses.
        var stage = new Stage(graph, slots.Select(slot => slot.Id).ToHashSet(), []);
        var tasks = new BookWriter(book, stage, isEpisode: false).Write();
        var holidayTasks = new BookWriter(holidays, stage, isEpisode: false).Write();
        // This must wait for both writers, since it judges what they left in the stage. Distinct
        // drops a fault that is reported more than once.
        Demand([.. spotChecks.Faults(graph, stage.Sent).Distinct()]);
        // The woods are added only here, so the checks above and the previews below deal with the
        // read rooms alone.
        var writer = new WorldWriter([Woods.Around(rooms), .. rooms], graph, built);
        var world = writer.Write();
        foreach (var room in rooms.Where(room => OfferRooms.Contains(room.Id)))
            writer.DrawPreviews(room);

        built.AddResource("dialogs", new JsonObject { ["d"] = Json.List(stage.Dialogues) });
        // The same content goes out under both names, such as "tasks" and "tasks_test".
        foreach (var variant in new[] { "", "_test" })
        {
            built.AddResource("world" + variant, world);
            built.AddResource("tasks" + variant, tasks);
            built.AddResource("holidayTasks" + variant, holidayTasks);
        }
    }

    private static void BuildEpisodes(string folder, BuiltFiles built)
    {
        // The query is lazy: rooms are read and written only when it is enumerated for the list
        // below. A faulty episode therefore stops the run before later ones are checked.
        var packages = SourceLine
            .FilesIn(folder, ".room")
            .Select(
                (file, index) =>
                {
                    var room = RoomReader.Read(file);
                    // The story must lie beside its room under the same name: attic.room goes with
                    // attic.story.
                    var book = new Book([Path.ChangeExtension(file, ".story")], room.Slots);
                    Demand([.. BookChecks.Faults(book, isEpisode: true)]);
                    var noStage = new Stage(new([]), new HashSet<string>(), []);
                    return new EpisodeWriter(room, built).Write(
                        book.Title,
                        index + 1,
                        new BookWriter(book, noStage, isEpisode: true).Write()
                    );
                }
            );
        // Episodes are numbered from 1 in the order the files are listed, so a file added in the
        // middle renumbers those after it.
        built.AddResource("WorldGameContent", new JsonObject { ["episodes"] = Json.List(packages) });
    }

    private static void Demand(List<string> faults)
    {
        if (faults.Count > 0)
            throw new SourceException(string.Join(Environment.NewLine, faults));
    }
}
