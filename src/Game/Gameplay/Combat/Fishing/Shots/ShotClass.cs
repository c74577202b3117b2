namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The families of fishing shot.</summary>
public enum ShotClass
{
    空 = 0,

    /// <summary>Missile.</summary>
    导弹 = 1,

    /// <summary>Dart.</summary>
    飞镖 = 2,

    /// <summary>Laser.</summary>
    激光 = 3,
}
