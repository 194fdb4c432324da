/*
 * Checks which Facebook request payloads survive the way out and back. FacebookRequests writes a
 * payload for each request it sends; the Loopback SDK keeps it in a list and returns the whole
 * list when pending requests are asked for. Sending must therefore come before reading.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Framework.Signals;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Social.SignIn.Facebook;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Social;

public class FacebookRequestsTests
{
    [Fact]
    public void OnlySoundPayloadsComeBackAsObjectRequests() =>
        Isolated.Run(static () =>
        {
            // Three payloads already wait here: two that bear the prefix but hold nothing
            // readable, and a null. None may come out as a request or stop the sound ones behind
            // them from being read.
            var requests = new FacebookRequests(new Loopback("PL:ab", "PL:not a cipher text", null));
            requests.askForObject("Please", ["1"], "energy", Assert.True);
            requests.sendObject("Here", ["1"], "coin", Assert.True);

            List<SocialRequests.ObjectRequest> received = [];
            // Loopback calls back before its method returns, so the list is filled by the next
            // statement.
            requests.getPendingRequestsWithPayload(received.AddRange);

            // The requests come back in sending order, and "Ann" is cut from the full name "Ann
            // Lee" that Loopback gives.
            Assert.Equal(
                ["Ask energy Ann", "Send coin Ann"],
                received.Select(one => $"{one.mode} {one.objectId} {one.friend.firstName}")
            );
        });

    /// <summary>Whatever is sent is received.</summary>
    private sealed class Loopback(params string?[] waiting) : IFacebookSdk
    {
        private readonly List<string?> payloads = [.. waiting];

        public string appId => "1";
        public string graphUrl => "";
        public bool isInitialized => true;
        public FacebookAccessToken? currentAccessToken => new("me", "token");

        public void init(CallbackVoid onInitComplete) { }

        public void activateApp(bool autoLogAppEvents, bool collectAdvertiserId) { }

        public void logInWithReadPermissions(IReadOnlyList<string> permissions, CallbackVoid onDialogEnd) { }

        public void logOut() { }

        /// <summary>
        /// Answers alike for any path, method or form: one entry for each stored payload, all from
        /// the same friend, with a null payload passed on as it is.
        /// </summary>
        public void api(
            string path,
            HttpMethod method,
            Dictionary<string, string?> form,
            GenericCallback<JSONObject?> callback
        )
        {
            var data = new JSONArray();
            foreach (string? payload in payloads)
                data.Add(new JSONObject("""{"from":{"id":"1","name":"Ann Lee"}}""").set("data", payload));
            callback(new JSONObject().set("data", data));
        }

        /// <summary>
        /// Keeps the payload before reporting success, so a sender that reads from its callback
        /// would already find it.
        /// </summary>
        public void appRequest(FacebookAppRequest request, CallbackSuccess callback)
        {
            payloads.Add(request.data);
            callback(true);
        }
    }
}
