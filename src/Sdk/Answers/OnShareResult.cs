namespace LaneRunner.Sdk.Answers;

/// <summary>Takes the answer to a request to share: 1 if the player did.</summary>
public sealed class OnShareResult : AnswerReceiver
{
    public Action<bool>? callback;

    public void OnResult(string text)
    {
        Owner.DestroyNow();
        callback?.Invoke(NumberText.ToInt(text) == 1);
    }
}
