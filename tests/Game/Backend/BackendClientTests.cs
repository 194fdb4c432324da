using System.Net;
using System.Net.Sockets;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

public class BackendClientTests
{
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
                using var listener = new TcpListener(IPAddress.Loopback, 0);
                listener.Start();
                var client = new BackendClient(new BackendConfig($"http://{listener.LocalEndpoint}", "key"));
                var call = client.sendRequest<BackendResponse<EmptyData>>("/api/", new(), new EmptyData());
                using var peer = listener.AcceptSocket();
                peer.Receive(new byte[4096]);
                if (test.answer is not null)
                {
                    peer.Send(System.Text.Encoding.ASCII.GetBytes(test.answer));
                    peer.Shutdown(SocketShutdown.Send);
                    Workers.WaitForAll(TimeSpan.FromSeconds(10));
                }

                // Frames that do not wait for the workers, as in a window.
                Assert.True(SpinWait.SpinUntil(() => StepUntil(call), TimeSpan.FromSeconds(20)));
                var response = call.GetAwaiter().GetResult();
                Assert.Equal((test.status, false), (response.requestStatus.ToString(), response.success));
            }
        );

    private static bool StepUntil(Task task)
    {
        Stage.Step(0.1f);
        return task.IsCompleted;
    }
}
