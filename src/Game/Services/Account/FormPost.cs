namespace LaneRunner.Game.Services;

/// <summary>The editor's way of talking to a server.</summary>
internal static class FormPost
{
    /// <summary>A routine that posts a form and hands on the answer, which is empty after a failure.</summary>
    public static IEnumerator<Wait> Send(
        string url,
        List<KeyValuePair<string, string>> form,
        OnGetServiceData? receiver
    )
    {
        using WebTransfer post = Web.Post(url, form);
        yield return Wait.For(post);
        receiver?.Invoke(post.Text);
    }
}
