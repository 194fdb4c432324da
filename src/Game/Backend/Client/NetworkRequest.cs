using System.Text;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Backend.Client;

/// <summary>Plain HTTP. It runs as worker jobs, so that a host with a clock of its own can wait for it.</summary>
public static class NetworkRequest
{
    private const int MAX_ANSWER_BYTES = 32 * 1024 * 1024;

    private static readonly TimeSpan downloadTimeout = TimeSpan.FromSeconds(30);
    private static readonly HttpClient remote = createClient(useProxy: true);
    private static readonly HttpClient local = createClient(useProxy: false);

    /// <summary>Answers what <paramref name="read"/> makes of the body of the response, read on the same worker.</summary>
    /// <exception cref="HttpRequestException">No connection, or an error status.</exception>
    /// <exception cref="OperationCanceledException">The cancellation came first.</exception>
    public static Task<T> postRequestAsync<T>(
        string url,
        string postData,
        IReadOnlyDictionary<string, string> headers,
        Func<string, T> read,
        CancellationToken cancellation
    ) =>
        Workers.Run(async () =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(postData));
            request.Content.Headers.ContentType = new(Envelope.ContentType);
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);
            using var response = await clientFor(url).SendAsync(request, cancellation);
            return read(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation));
        });

    /// <summary>Puts a picture's encoded bytes into the holder; a failure is logged and leaves it empty.</summary>
    public static IEnumerator downloadTexture(string url, JsonResource.Result<byte[]> result)
    {
        yield return download();

        async Task download()
        {
            try
            {
                using var timeout = new CancellationTokenSource(downloadTimeout);
                result.value = await Workers.Run(() => clientFor(url).GetByteArrayAsync(url, timeout.Token));
            }
            catch (Exception error)
                when (error
                        is HttpRequestException
                            or OperationCanceledException
                            or UriFormatException
                            or NotSupportedException
                )
            {
                Log.Error(error.Message);
            }
        }
    }

    // A system proxy cannot reach the built-in server.
    private static HttpClient clientFor(string url) => new Uri(url).IsLoopback ? local : remote;

    // Time-outs are counted in game time by the caller, so that they stand still during a pause.
    private static HttpClient createClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MAX_ANSWER_BYTES,
        };
}
