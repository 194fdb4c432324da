/*
 * Defines the command that builds the content, saves it and then checks it in a running game. Each
 * fault goes to the console, followed by a line that sums up. The exit code is 0 only without
 * faults; a SourceException also ends in 1, while other exceptions pass through.
 */
using System.CommandLine;
using Brindlewick.ContentBuilder;
using Brindlewick.ContentBuilder.Sources;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Workshop;

internal static class ContentVerb
{
    public static Command Create()
    {
        var verb = new Command("content", "Build the resource files from their sources, and check them");
        verb.SetAction(_ =>
        {
            try
            {
                var built = ContentBuild.Run(Content.Root);
                built.AddPictures(Content.Root);
                built.SaveTo(Content.PathOf("built"));
                // Started only after SaveTo, because the checks judge a game that runs on the
                // files just built.
                using var game = new GameDriver(new());
                var faults = ContentChecks.Faults(game);
                faults.ForEach(Console.WriteLine);
                Console.WriteLine(
                    faults.Count == 0
                        ? $"content passed: {built.Files.Count} files"
                        : $"content FAILED: {faults.Count} faults"
                );
                return faults.Count == 0 ? 0 : 1;
            }
            catch (SourceException fault)
            {
                Console.WriteLine(fault.Message);
                Console.WriteLine("content FAILED: a source is faulty");
                return 1;
            }
        });
        return verb;
    }
}
