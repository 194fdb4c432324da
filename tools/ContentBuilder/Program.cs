/*
 * Builds the content folder named by the only argument, adding the pictures before the result is
 * saved to its "built" subfolder, and reports the outcome through the exit code.
 */
using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder])
        {
            Console.Error.WriteLine("Usage: Brindlewick.ContentBuilder CONTENT-FOLDER");
            return 2;
        }
        try
        {
            var built = ContentBuild.Run(contentFolder);
            built.AddPictures(contentFolder);
            built.SaveTo(Path.Combine(contentFolder, "built"));
            built.Warnings.ForEach(Console.WriteLine);
            Console.WriteLine($"Built {built.Files.Count} content files.");
            return 0;
        }
        catch (SourceException fault)
        {
            // The message already names the source file and line, so it is printed as it is.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
