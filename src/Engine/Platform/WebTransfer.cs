using System.Text;

namespace LaneRunner.Engine.Platform;

/// <summary>A request under way, and then its answer. In a routine: <c>yield return Wait.For(request)</c>.</summary>
public sealed class WebTransfer : IPending, IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]> transfer;
    private float received;

    /// <param name="start">Begins the request, reporting the share of the answer received as it arrives.</param>
    internal WebTransfer(string url, Func<CancellationToken, Action<float>, Task<byte[]>> start)
    {
        Url = url;
        transfer = start(cancellation.Token, share => Volatile.Write(ref received, share));
    }

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>
    /// The share of the answer received, from 0 to 1, and 1 once the request has ended. It stays at 0 while the
    /// answer's length is unknown.
    /// </summary>
    public float Progress => IsDone ? 1 : Volatile.Read(ref received);

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error =>
        transfer.IsCanceled
            ? "The request was cancelled or timed out."
            : transfer.Exception?.InnerException?.Message;

    /// <summary>The answer; empty until the request has succeeded.</summary>
    public byte[] Bytes => transfer.IsCompletedSuccessfully ? transfer.Result : [];

    /// <summary>The answer read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Gives up a request that is still under way.</summary>
    public void Dispose() => cancellation.Cancel();
}
