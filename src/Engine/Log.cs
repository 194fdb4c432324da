/*
 * Sends information and warnings to standard output, errors and exceptions to standard error,
 * adding no level or time to the text.
 */
namespace Brindlewick.Engine;

// UNBUILT: engine log
public static class Log
{
    public static void Info(string message) => Console.WriteLine(message);

    public static void Warning(string message) => Console.WriteLine(message);

    public static void Error(string message) => Console.Error.WriteLine(message);

    public static void Exception(Exception error) => Console.Error.WriteLine(error);
}
