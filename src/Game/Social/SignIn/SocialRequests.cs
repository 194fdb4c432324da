/*
 * Defines how requests to friends are sent, read and deleted, and answers for the time when no
 * network is installed. Each virtual method here calls its callback before it returns, with false
 * or an empty list, so a caller gets an answer either way. A network takes part by putting a
 * subclass that overrides these methods into Instance.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>Requests between friends that travel through the installed network.</summary>
public class SocialRequests
{
    public enum RequestMode
    {
        /// <summary>The sender gives the object.</summary>
        Send,

        /// <summary>The sender asks for it.</summary>
        Ask,
    }

    public sealed record Request(string id, SocialFriend friend, string? payload);

    /// <summary>A request whose payload names something in the game.</summary>
    public sealed record ObjectRequest(Request request, string objectId, RequestMode mode)
    {
        /// <summary>
        /// Read through from the wrapped request, so that the two cannot disagree.
        /// </summary>
        public string id => request.id;

        public SocialFriend friend => request.friend;
    }

    public delegate void CallbackRequests(List<Request> requests);

    public delegate void CallbackObjectRequests(List<ObjectRequest> requests);

    /// <summary>
    /// Starts as the base class, so callers can use it before a network is installed.
    /// </summary>
    public static SocialRequests Instance { get; internal set; } = new();

    public virtual void sendTurnRequest(
        string message,
        IReadOnlyList<string> recipients,
        string reference,
        CallbackSuccess callback
    ) => callback(false);

    public virtual void askForObject(
        string message,
        IReadOnlyList<string> recipients,
        string objectId,
        CallbackSuccess callback
    ) => callback(false);

    public virtual void sendObject(
        string message,
        IReadOnlyList<string> recipients,
        string objectId,
        CallbackSuccess callback
    ) => callback(false);

    public virtual void inviteFriends(string message, IReadOnlyList<string> recipients, CallbackSuccess callback) =>
        callback(false);

    /// <summary>
    /// The list is empty, not null, so callers can loop over it unchecked.
    /// </summary>
    public virtual void getPendingRequestsWithPayload(CallbackObjectRequests callback) => callback([]);

    public virtual void getPendingRequests(CallbackRequests callback) => callback([]);

    public virtual void deleteRequests(IReadOnlyList<Request> requests, CallbackSuccess callback) => callback(false);
}
