namespace LaneRunner.Engine.Platform;

/// <summary>Web requests. They never throw: a failure is the request's <see cref="WebTransfer.Error"/>.</summary>
public static class Web
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>What carries the requests. The default reaches this machine only.</summary>
    public static HttpMessageHandler Transport
    {
        get => Current.Transport ??= new LoopbackTransport();
        set => Current.Transport = value;
    }

    private static State Current => World.Current.System<State>();

    private const int ChunkBytes = 81920;

    public static WebTransfer Get(string url) =>
        new(url, (cancel, progress) => Send(HttpMethod.Get, url, null, cancel, progress));

    public static WebTransfer Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(url, (cancel, progress) =>
            Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), cancel, progress)
        );

    /// <param name="progress">Told the share of the answer received after each chunk, when its length is known.</param>
    internal static async Task<byte[]> Send(
        HttpMethod method,
        string url,
        HttpContent? body,
        CancellationToken cancel,
        Action<float>? progress = null
    )
    {
        if (!Device.IsNetworkReachable)
            throw new HttpRequestException("The network is not reachable.");

        // The answer is read as it arrives, so the time limit covers the reading too.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(Timeout);
        using var client = new HttpClient(Transport, disposeHandler: false)
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        using var request = new HttpRequestMessage(method, new Uri(url, UriKind.Absolute)) { Content = body };
        using HttpResponseMessage response = await client
            .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
            .ConfigureAwait(false);
        response.EnsureSuccessStatusCode();

        long? length = response.Content.Headers.ContentLength;
        using Stream source = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
        using var answer = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        int read;
        while ((read = await source.ReadAsync(chunk, limit.Token).ConfigureAwait(false)) > 0)
        {
            answer.Write(chunk, 0, read);
            if (length > 0)
                progress?.Invoke(Math.Min(1f, (float)answer.Length / length.Value));
        }
        return answer.ToArray();
    }

    private sealed class State : WorldSystem
    {
        public HttpMessageHandler? Transport { get; set; }

        public override void Close() => Transport?.Dispose();
    }
}
