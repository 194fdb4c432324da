namespace Brindlewick.Game.Social.Requests;

// UNBUILT: friend requests
public sealed class RequestsManager : AsyncManager<RequestsManager>
{
    public override IEnumerator init()
    {
        yield break;
    }

    public void rebuildRequestsList() { }
}
