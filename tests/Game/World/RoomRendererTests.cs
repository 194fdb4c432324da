/*
 * Draws the first episode's room with its objects marked as turned on both axes, and checks that
 * the pictures come out flipped on the vertical one alone.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Game.Tasks.TaskGame;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(RoomRendererTests))]
public sealed class RoomRendererTests
{
    [Fact]
    public void AnObjectTurnedBothWaysIsOnlyTurnedUpsideDown() =>
        Isolated.Run(static () =>
            Play(_ =>
            {
                var episode = RoomHolder.Instance.episodes.First();
                var tasks = TaskManager.Instance.roomTasks[episode.episodeId];
                var json = episode.room.toJSON().ToString();
                // Without this key the replacement below would change nothing and the room would
                // be drawn unturned.
                Assert.Contains("\"sn\"", json);
                // Both marks go in before each sn key, so that whatever carries one is turned both
                // ways when read back.
                var turned = new JSONObject(json.Replace("\"sn\":", "\"fx\":1,\"fy\":1,\"sn\":")).read<SerRoom>();
                var room = Stage.Root.Add(new RoomRenderer(new PlayersRoomStateInfo(new(episode), tasks)));

                // The copy made by with leaves the episode in RoomHolder as it was.
                room.drawAllRoomDebug(episode with { room = turned }, tasks);

                var pictures = room.GetInChildren<Picture>().Where(picture => picture.Name.StartsWith("sprite_"));
                var flips = pictures.Select(picture => (picture.FlipX, picture.FlipY)).Distinct().ToList();
                // A single distinct pair means that all pictures agree; with none drawn the list
                // would be empty and fail too.
                Assert.Equal([(false, true)], flips);
            })
        );
}
