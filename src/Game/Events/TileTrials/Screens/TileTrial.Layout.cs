/*
 * Builds the look of a tile and switches it between its faces. layout is called once, by the
 * constructor, and gives tileState one face each for Task, Reward and Ready, with sizes as
 * fractions of the tile. setTask then fills the faces and calls showState, which shows the one for
 * the current state and picks the background.
 */
namespace Brindlewick.Game.Events.TileTrials.Screens;

public sealed partial class TileTrial
{
    private readonly StateLayout tileState = new();
    private readonly Picture selection = new Picture("events/tile-trials/selection").Hidden();
    private readonly Picture glaze = new();
    private readonly Picture taskIcon = new();
    private readonly ZiduzLabel taskLabel = Theme.heading(maxLines: 2);
    private readonly ZiduzLabel rewardLabel = Theme.amount();

    /// <summary>
    /// In a tile of 200, the task's words get a font of 25 in a box of 160 by 58, which leaves room
    /// for their two lines. The selection picture is 226 wide and centred, so it reaches 13 past
    /// each edge.
    /// </summary>
    private IEnumerable<Node> layout(float size)
    {
        (taskLabel.FontSize, rewardLabel.FontSize) = (size * 0.125f, size * 0.25f);
        // The task's words may span the light panel inside the tile's rim, so that a long word keeps its size.
        var wordsWidth = size * 0.8f;
        return
        [
            selection.Sized(size * 1.13f, size * 1.13f).At(Align.Center),
            glaze.Sized(size, size),
            tileState.only(
                new Column { taskIcon.Sized(size * 0.4f, size * 0.4f), taskLabel.Sized(wordsWidth, size * 0.29f) }.At(
                    Align.Center,
                    y: size * 0.05f
                ),
                TileTrialState.Task
            ),
            tileState.only(
                new Stack(size, size)
                {
                    new Picture(Icons.rays, size * 0.8f).With(rays =>
                        rays.AddComponent(new RotateForever { seconds = 20 })
                    ),
                    new Picture(Icons.energy, size * 0.55f)
                        .At(Align.Center, y: size * 0.1f)
                        .With(bolt => bolt.AddComponent(new AnimationPulseBigSmall())),
                    rewardLabel.At(Align.Center, y: -size * 0.22f),
                },
                TileTrialState.Reward
            ),
            tileState.only(
                new Picture(Icons.check, size * 0.3f).At(Align.Center, y: size * 0.02f),
                TileTrialState.Ready
            ),
        ];
    }

    /// <summary>
    /// Reads state and savedTask, so both must be up to date before the call.
    /// </summary>
    private void showState()
    {
        tileState.setState(state);
        // The state outranks the difficulty: finished tiles look alike whatever they asked for,
        // and only an open medium tile gets tile-medium. The last arm takes hard and values
        // without a case.
        string picture = (state, savedTask.difficulty) switch
        {
            (TileTrialState.Reward, _) => "reward",
            (TileTrialState.Ready, _) => "done",
            (_, TileTrialsTasksDifficulty.Easy) => "easy",
            (_, TileTrialsTasksDifficulty.Medium) => "medium",
            _ => "hard",
        };
        glaze.Sprite = Sprite.Get($"events/tile-trials/tile-{picture}");
    }
}
