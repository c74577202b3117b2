using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Answers;

/// <summary>Takes the store's answer to one request. Its object is never removed.</summary>
public sealed class VornPayCallback : AnswerReceiver
{
    /// <summary>Takes the goods id, or the text that was asked for.</summary>
    public Action<string>? OnSuccessEvt;

    /// <summary>Takes the goods id and a message.</summary>
    public Action<string, string>? OnFailEvt;

    public void OnSuccess(string goodsId)
    {
        DebugLog.Info("Pay OnSuccess");
        OnSuccessEvt?.Invoke(goodsId);
    }

    public void OnFail(string text)
    {
        DebugLog.Info($"Pay OnFail : {text}");
        JsonObject? failure = JsonText.ParseObject(text);
        OnFailEvt?.Invoke(failure.Text("goodsId"), failure.Text("msg"));
    }
}
