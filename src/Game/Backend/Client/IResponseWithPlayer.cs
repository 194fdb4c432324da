/*
 * Lets the login and update answers share one reader, which keeps the raw player JSON beside the
 * record read from it; both are null when there is no player object.
 */
namespace Brindlewick.Game.Backend.Client;

public interface IResponseWithPlayer : IJsonSupportRead
{
    ApiPlayer? player { get; set; }
    JSONObject? playerJson { get; set; }
}

public static class ResponseWithPlayerExtension
{
    public static void readPlayer(this IResponseWithPlayer response, JSONObject json)
    {
        response.playerJson = json.getObject("player");
        response.player = response.playerJson?.read<ApiPlayer>();
    }
}
