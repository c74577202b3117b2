namespace LaneRunner.Sdk.Answers;

/// <summary>Takes an answer of one text.</summary>
public sealed class OnStringResult : AnswerReceiver
{
    public Action<string>? callback;
    public bool autoDestroy = true;

    public void OnResult(string text)
    {
        DebugLog.Guard(() => callback?.Invoke(text), this);
        if (!autoDestroy)
            return;

        // At once, or a second answer in this frame would come here and not to the next request of this name.
        if (Owner.Name.Contains(SDKLinkUI.ObjectName, StringComparison.Ordinal))
            this.DestroyNow();
        else
            Owner.DestroyNow();
    }
}
