using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Autoplay;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

public sealed class AutoplayScenarios : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void ANewPlayerRestoresTheLivingRoomAndTheHallInTwoDays()
    {
        for (var day = 0; day < 2; day++)
        {
            Isolated.Run(
                data.FullName,
                static folder =>
                {
                    using var game = new GameDriver(new(folder));
                    new Autoplayer(game, _ => { }).Play(tasks: 20, nights: 1);
                    Assert.Empty(game.Errors);
                }
            );
        }

        var log = Logbook.In(data.FullName);
        Assert.Equal(20, log.TasksDone);
        Assert.InRange(log.Energy, 250, 500);
        Assert.NotEqual(0, log.SendsChecked);
    }
}
