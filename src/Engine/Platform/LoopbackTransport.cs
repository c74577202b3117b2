/*
 * Passes a request on if its address is loopback and throws otherwise. Redirects are not followed
 * beneath this check: the redirect response itself goes back to the caller.
 */
namespace LaneRunner.Engine.Platform;

/// <summary>Carries requests to servers on this machine, and refuses all others.</summary>
internal sealed class LoopbackTransport()
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) =>
        request.RequestUri is { IsLoopback: true }
            ? base.SendAsync(request, cancellationToken)
            : throw new HttpRequestException($"{request.RequestUri?.Host} is not on this machine.");
}
