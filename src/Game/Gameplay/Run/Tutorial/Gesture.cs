namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What a tutorial hint asks of the player.</summary>
public enum Gesture
{
    Left,
    Right,
    Up,
    Down,
    Click,
    Dark,
    ShowTip,
    MeshRoom,
    Slingshot_1,
    SlingShot_2,
    River,
    End,
    None,
    DragonGuid,
    WeaponGetShow,
}
