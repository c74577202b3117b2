namespace LaneRunner.Sdk.Answers;

/// <summary>Waits for the platform's messages, also across a change of scene.</summary>
public abstract class AnswerReceiver : Script
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
