/*
 * Runs Web and DownloadCache against handlers that answer from memory, set as Web.Transport.
 * EchoServer numbers its answers, so a text shows which request it came from and whether the cache
 * answered instead. HalfwayServer holds a body back at its middle through a semaphore shared with
 * its stream, which makes progress observable. Requests finish on their own time, so the tests
 * wait for them in Finished before reading a result.
 */
using System.Net;
using LaneRunner.Engine.Platform;

namespace LaneRunner.Engine.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private const string Url = "http://example.invalid/model";

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Covers a foreign host with no transport set by the test, an address that cannot be parsed
    /// and a scheme other than the web's. A refusal shows as an Error with empty Bytes, not as an
    /// exception.
    /// </summary>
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

        // The & in the value must become %26, or the form would read as two fields. The leading 1
        // is the server's request count.
        Assert.Equal("1 name=a%26b", Finished(Web.Post(Url, [new("name", "a&b")])).Text);
        server.Status = HttpStatusCode.NotFound;
        // The handler reads Status at each request, so the change affects this one. The code must
        // appear in the error text.
        Assert.Contains("404", Finished(Web.Get(Url)).Error);
    }

    [Fact]
    public void The_cache_serves_its_version_offline_and_fetches_any_other_afresh()
    {
        Web.Transport = new EchoServer();
        // Request 1 fills the cache. A GET has no body, so the text is "1 " with a trailing space.
        Finished(DownloadCache.Get(Url, 1));

        Device.IsNetworkReachable = false;
        Assert.Equal("1 ", Finished(DownloadCache.Get(Url, 1)).Text);
        // Another version cannot be served from the cache, so it fails offline. The next check
        // shows that the failure did not discard version 1.
        Assert.NotNull(Finished(DownloadCache.Get(Url, 2)).Error);
        Assert.True(DownloadCache.Has(Url, 1));

        Device.IsNetworkReachable = true;
        // The number 2 proves that neither the offline hit nor the failed attempt reached the
        // server. Storing version 2 then displaces version 1.
        Assert.Equal("2 ", Finished(DownloadCache.Get(Url, 2)).Text);
        Assert.False(DownloadCache.Has(Url, 1));
    }

    [Fact]
    public void A_download_tells_how_much_of_its_answer_has_arrived()
    {
        using var server = new HalfwayServer(length: 200_000);
        Web.Transport = server;

        WebTransfer request = DownloadCache.Get(Url, 1);
        // Chunk by chunk, until the half that the server has sent.
        Assert.True(SpinWait.SpinUntil(() => request.Progress >= 0.5f, TimeSpan.FromSeconds(20)));
        (float, bool) halfway = (request.Progress, request.IsDone);
        // Progress and IsDone were captured before this release. The stream cannot pass its middle
        // until now, so exactly 0.5 is expected.
        server.Finish();

        Assert.Equal((0.5f, false), halfway);
        Assert.Equal((1f, 200_000), (Finished(request).Progress, request.Bytes.Length));
    }

    /// <summary>
    /// Blocks until the request is done and hands it back for chaining. After 20 seconds the
    /// assertion fails, so a stuck request cannot hang the run.
    /// </summary>
    private static WebTransfer Finished(WebTransfer request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        return request;
    }

    /// <summary>Sends the first half of its answer at once, and the rest when told to.</summary>
    private sealed class HalfwayServer(int length) : HttpMessageHandler
    {
        /// <summary>
        /// Starts at zero, so the reader blocks. A release that comes before the reader waits is
        /// kept as a count and not lost.
        /// </summary>
        private readonly SemaphoreSlim rest = new(0);

        public void Finish() => rest.Release();

        /// <summary>
        /// Responds at once and leaves the waiting to the body. The length is stated by hand
        /// because the stream cannot seek, so StreamContent could not work it out, and a share of
        /// the whole needs it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) =>
            Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new StreamContent(new HalvesStream(length, rest))
                    {
                        Headers = { ContentLength = length },
                    },
                }
            );

        protected override void Dispose(bool disposing)
        {
            rest.Dispose();
            base.Dispose(disposing);
        }
    }

    /// <summary>Zeros, of which the second half waits for a signal.</summary>
    private sealed class HalvesStream(int length, SemaphoreSlim rest) : Stream
    {
        private int position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => length;

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Reads stop exactly at the middle, so this test is met there, and one signal lets the
            // second half through.
            if (position == length / 2)
                rest.Wait();
            // With a length of 200,000 and position 90,000, even a large buffer gets only 10,000
            // bytes, which lands on 100,000. At the full length the result is 0, the end of the
            // stream.
            int end = position < length / 2 ? length / 2 : length;
            int read = Math.Min(count, end - position);
            Array.Clear(buffer, offset, read);
            position += read;
            return read;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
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
            // Counts each request that arrives, including those answered with an error status.
            return new HttpResponseMessage(Status) { Content = new StringContent($"{++requests} {body}") };
        }
    }
}
