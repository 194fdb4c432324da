using System.CommandLine;
using Brindlewick.ContentBuilder;
using Brindlewick.ContentBuilder.Sources;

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
                built.SaveTo(Content.PathOf("built"));
                Console.WriteLine($"content passed: {built.Files.Count} files");
                return 0;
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
