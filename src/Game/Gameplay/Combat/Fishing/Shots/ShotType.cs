namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A fishing shot: its <see cref="ShotClass"/> in the high four bits, its level 1 to 5 in the low four.</summary>
public enum ShotType
{
    空 = 0,
    导弹_1 = 16,
    导弹_2 = 17,
    导弹_3 = 18,
    导弹_4 = 19,
    导弹_5 = 20,
    飞镖_1 = 32,
    飞镖_2 = 33,
    飞镖_3 = 34,
    飞镖_4 = 35,
    飞镖_5 = 36,
    激光_1 = 48,
    激光_2 = 49,
    激光_3 = 50,
    激光_4 = 51,
    激光_5 = 52,
}

public static class ShotTypeExtensions
{
    private const int ClassShift = 4;

    public static ShotClass ClassOf(this ShotType type) => (ShotClass)((int)type >> ClassShift);
}
