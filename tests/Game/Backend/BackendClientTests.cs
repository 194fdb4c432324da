/*
 * Checks how BackendClient turns what comes over the wire into a request status. Each test plays
 * the server itself: it listens on a local port, starts a request, accepts the connection on the
 * same thread and writes raw HTTP back. The call completes only as frames are stepped, so a test
 * must step the stage before it reads the result. One test sends faulty or missing answers, the
 * other properly sealed ones.
 */
using System.Net;
using System.Net.Sockets;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Protocol;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

public class BackendClientTests
{
    /// <summary>
    /// The second case promises 90 bytes and delivers 9, which counts as a network failure. The
    /// third arrives whole but is not sealed, so it is a wrong response. With null nothing is sent,
    /// and the call has to time out.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n", "NetworkFailed")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 90\r\n\r\ncut short", "NetworkFailed")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>", "WrongResponse")]
    [InlineData(null, "ConnectionTimeout")]
    public void AFaultyAnswerBecomesAStatus(string? answer, string status) =>
        Isolated.Run(
            (answer, status),
            static test =>
            {
                _ = new VirtualStage();
                // Port 0 lets the system pick a free one, which LocalEndpoint then gives to the
                // client.
                using var listener = new TcpListener(IPAddress.Loopback, 0);
                listener.Start();
                var client = new BackendClient(new BackendConfig($"http://{listener.LocalEndpoint}", "key"));
                var call = client.sendRequest<BackendResponse<EmptyData>>("/api/", new(), new EmptyData());
                using var peer = listener.AcceptSocket();
                peer.Receive(new byte[4096]);
                if (test.answer is not null)
                {
                    peer.Send(System.Text.Encoding.ASCII.GetBytes(test.answer));
                    // Ends the stream, so that the client sees the short body as cut off instead
                    // of waiting for the rest.
                    peer.Shutdown(SocketShutdown.Send);
                    Workers.WaitForAll(TimeSpan.FromSeconds(10));
                }

                // Frames that do not wait for the workers, as in a window.
                Assert.True(SpinWait.SpinUntil(() => StepUntil(call), TimeSpan.FromSeconds(20)));
                var response = call.GetAwaiter().GetResult();
                Assert.Equal((test.status, false), (response.requestStatus.ToString(), response.success));
            }
        );

    // The answer is opened and read on the worker that received it, so that one frame hands the caller its record.
    [Theory]
    [InlineData("""{"success":true,"data":{}}""", "Success")]
    [InlineData("""{"success":false,"error":{"message":"no"}}""", "BackendFailed")]
    [InlineData("""{"success":tr""", "BackendFailed")]
    public void ASealedAnswerIsReadInTheFrameAfterItCame(string json, string status) =>
        Isolated.Run(
            (json, status),
            static test =>
            {
                _ = new VirtualStage();
                using var listener = new TcpListener(IPAddress.Loopback, 0);
                listener.Start();
                var client = new BackendClient(new BackendConfig($"http://{listener.LocalEndpoint}", "key"));
                var call = client.sendRequest<BackendResponse<EmptyData>>("/api/", new(), new EmptyData());
                using var peer = listener.AcceptSocket();
                var asked = new byte[4096];
                var request = System.Text.Encoding.ASCII.GetString(asked, 0, peer.Receive(asked));
                // The answer has to be sealed with the id of the request that it belongs to, so
                // the id is taken from the header that the client sent.
                var id = request
                    .Split("\r\n")
                    .First(line => line.StartsWith(Envelope.RequestIdHeader + ":", StringComparison.Ordinal))
                    .Split(':', 2)[1]
                    .Trim();
                // The JSON that is cut short is sealed properly too. It therefore fails as
                // BackendFailed, not as the WrongResponse that an unsealed body gives.
                var body = client.encodeRequest(test.json, id);
                peer.Send(
                    System.Text.Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                    )
                );
                peer.Shutdown(SocketShutdown.Send);
                Workers.WaitForAll(TimeSpan.FromSeconds(10));

                // Exactly one frame is stepped once the workers are done; an answer that needed a
                // second one would fail the next check.
                Stage.Step(0.1f);
                Assert.True(call.IsCompleted);
                var response = call.GetAwaiter().GetResult();
                Assert.Equal(test.status, response.requestStatus.ToString());
            }
        );

    /// <summary>
    /// Each poll moves the game by 0.1 seconds, so a timeout counted in frames passes far sooner
    /// than on a real clock.
    /// </summary>
    private static bool StepUntil(Task task)
    {
        Stage.Step(0.1f);
        return task.IsCompleted;
    }
}
