/*
 * Reads the command line, runs the game with it and turns the outcome into an exit code. The
 * options are declared first, gathered in the root command, and read in its action, which calls
 * DesktopGame.Run and stays there until the game ends. Failures meant for the player are shown and
 * give 1; a normal end, or a link handed to a running game, gives 0.
 */
using System.CommandLine;
using Brindlewick.Desktop;
using Brindlewick.Services;

var data = new Option<string>("--data")
{
    Description = "The folder for saves, settings and the log",
    DefaultValueFactory = _ => DataFolder.Default,
};
var server = new Option<string?>("--server")
{
    Description = "Use the game server at this address, and not the built-in one",
};
var debug = new Option<bool>("--debug") { Description = "Show the test panel" };
var link = new Option<string?>("--link")
{
    Description = "Open this deep link, also in a game that is already running",
};
// Nullable, so that a missing option is told apart from id 0.
var notification = new Option<int?>("--notification")
{
    Description = "Start as if from the notification with this id",
};
var invite = new Option<string?>("--invite") { Description = "The invite code that this install came from" };
var noFill = new Option<bool>("--no-fill") { Description = "No advert is ever ready" };

var command = new RootCommand("Brindlewick") { data, server, debug, link, notification, invite, noFill };
command.SetAction(arguments =>
{
    try
    {
        App.IsDebug = arguments.GetValue(debug);
        DesktopGame.Run(
            arguments.GetRequiredValue(data),
            arguments.GetValue(server),
            new DesktopOptions
            {
                Link = arguments.GetValue(link),
                NotificationId = arguments.GetValue(notification),
                InviteCode = arguments.GetValue(invite),
                NoFill = arguments.GetValue(noFill),
            }
        );
        return 0;
    }
    catch (Exception failure)
        when (failure is IOException or InvalidDataException or UnauthorizedAccessException or NoDisplayException)
    {
        // With no display a message box could not appear, so the console alone gets the message;
        // Alert writes there too.
        if (failure is NoDisplayException)
            Console.Error.WriteLine(failure.Message);
        else
            GameWindow.Alert(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
