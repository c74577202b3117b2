using System.Text;

namespace LaneRunner.Engine.Platform;

/// <summary>A request under way, and then its answer. In a routine: <c>yield return Wait.For(request)</c>.</summary>
public sealed class WebTransfer : IPending, IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]> transfer;

    internal WebTransfer(string url, Func<CancellationToken, Task<byte[]>> start)
    {
        Url = url;
        transfer = start(cancellation.Token);
    }

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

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
