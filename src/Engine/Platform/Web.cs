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

    public static WebTransfer Get(string url) => new(url, cancel => Send(HttpMethod.Get, url, null, cancel));

    public static WebTransfer Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(url, cancel => Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), cancel));

    internal static async Task<byte[]> Send(
        HttpMethod method,
        string url,
        HttpContent? body,
        CancellationToken cancel
    )
    {
        if (!Device.IsNetworkReachable)
            throw new HttpRequestException("The network is not reachable.");

        using var client = new HttpClient(Transport, disposeHandler: false) { Timeout = Timeout };
        using var request = new HttpRequestMessage(method, new Uri(url, UriKind.Absolute)) { Content = body };
        using HttpResponseMessage response = await client.SendAsync(request, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
    }

    private sealed class State : WorldSystem
    {
        public HttpMessageHandler? Transport { get; set; }

        public override void Close() => Transport?.Dispose();
    }
}
