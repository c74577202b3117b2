using System.Net;
using LaneRunner.Engine.Platform;

namespace LaneRunner.Engine.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private const string Url = "http://example.invalid/model";

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Url, "not on this machine")]
    [InlineData("", "URI")]
    [InlineData("file:///etc/hostname", "file")]
    public void A_request_that_may_not_be_made_ends_with_an_error(string url, string reason)
    {
        WebTransfer request = Finished(Web.Get(url));

        Assert.Contains(reason, request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_form_is_posted_escaped_and_an_error_status_is_an_error()
    {
        var server = new EchoServer();
        Web.Transport = server;

        Assert.Equal("1 name=a%26b", Finished(Web.Post(Url, [new("name", "a&b")])).Text);
        server.Status = HttpStatusCode.NotFound;
        Assert.Contains("404", Finished(Web.Get(Url)).Error);
    }

    [Fact]
    public void The_cache_serves_its_version_offline_and_fetches_any_other_afresh()
    {
        Web.Transport = new EchoServer();
        Finished(DownloadCache.Get(Url, 1));

        Device.IsNetworkReachable = false;
        Assert.Equal("1 ", Finished(DownloadCache.Get(Url, 1)).Text);
        Assert.NotNull(Finished(DownloadCache.Get(Url, 2)).Error);
        Assert.True(DownloadCache.Has(Url, 1));

        Device.IsNetworkReachable = true;
        Assert.Equal("2 ", Finished(DownloadCache.Get(Url, 2)).Text);
        Assert.False(DownloadCache.Has(Url, 1));
    }

    private static WebTransfer Finished(WebTransfer request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        return request;
    }

    /// <summary>Answers with the number of the request and its body.</summary>
    private sealed class EchoServer : HttpMessageHandler
    {
        private int requests;

        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            string body = request.Content is null
                ? ""
                : await request.Content.ReadAsStringAsync(cancellationToken);
            return new HttpResponseMessage(Status) { Content = new StringContent($"{++requests} {body}") };
        }
    }
}
