using System.CommandLine;
using Brindlewick.Desktop;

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

var command = new RootCommand("Brindlewick") { data, server, debug };
command.SetAction(arguments =>
{
    try
    {
        App.IsDebug = arguments.GetValue(debug);
        DesktopGame.Run(arguments.GetRequiredValue(data), arguments.GetValue(server));
        return 0;
    }
    catch (Exception failure)
        when (failure is IOException or InvalidDataException or UnauthorizedAccessException or NoDisplayException)
    {
        Console.Error.WriteLine(failure.Message);
        if (failure is not NoDisplayException)
            GameWindow.Alert(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
