/*
 * Runs the game server as a command-line program: it parses four options, starts a GameServer from
 * them and stays up until the command is cancelled. The action's return value is the exit code, 0
 * after a stop and 1 when an expected failure has been printed to the error stream.
 */
using System.CommandLine;
using System.Net;
using Brindlewick.Server.Hosting;

var data = new Option<string>("--data") { Description = "The folder for the database", Required = true };
var content = new Option<string>("--content")
{
    Description = "The game's content folder",
    DefaultValueFactory = _ => FindContent(),
};
// A ushort makes the parser refuse anything outside 0 to 65535 before the action runs.
var port = new Option<ushort>("--port") { Description = "0 takes any free port", DefaultValueFactory = _ => 30001 };
var address = new Option<string>("--address")
{
    Description = "The address to listen on",
    DefaultValueFactory = _ => "127.0.0.1",
};

var command = new RootCommand("The Brindlewick game server") { data, content, port, address };
command.SetAction(
    async (arguments, stop) =>
    {
        try
        {
            using var server = GameServer.Start(
                new ServerOptions(arguments.GetRequiredValue(data), arguments.GetRequiredValue(content))
                {
                    Address = IPAddress.Parse(arguments.GetRequiredValue(address)),
                    Port = arguments.GetValue(port),
                }
            );
            Console.WriteLine($"Listening on {server.Url}");
            // Cancelling the token ends this endless wait; without SuppressThrowing it would
            // throw, and the return of 0 would be skipped. Leaving the block then disposes the
            // server, which finishes its requests and closes the database.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or FormatException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                error.InnerException is { } cause ? $"{error.Message} ({cause.Message})" : error.Message
            );
            return 1;
        }
    }
);
return await command.Parse(args).InvokeAsync();

// Beside the program when it is installed, further up in a checkout.
static string FindContent()
{
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    // Climbs until the shared keys file is found; past the root the folder is null, and the path
    // falls back to content under the working directory.
    while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "content", SharedKeys.ContentPath)))
        folder = folder.Parent;
    return Path.Combine(folder?.FullName ?? ".", "content");
}
