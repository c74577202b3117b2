namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character enters or leaves a strip that speeds it up or slows it down.</summary>
public sealed class CharacterAccEvent(
    bool isAcc,
    CharacterControl? characterCtrl = null,
    float accTime = 0f,
    CameraParameterRecorder? recorder = null,
    bool speedUp = false
) : GameEvent(Name)
{
    public const string Name = "CHARACTER_ACC_EVT";

    public readonly bool isAcc = isAcc;
    public readonly CharacterControl? characterCtrl = characterCtrl;
    public readonly float accTime = accTime;
    public readonly CameraParameterRecorder? recorder = recorder;
    public readonly bool speedUp = speedUp;
}
