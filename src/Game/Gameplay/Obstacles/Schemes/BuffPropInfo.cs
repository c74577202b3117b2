namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A buff prop of a race: where a scheme places it or, once fired, who fired it at whom.</summary>
public sealed class BuffPropInfo
{
    public BuffPropType type;
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public int spawnID;
    public float buffKeepDuration;

    /// <summary>The chance, from 0 to 1, that it is placed.</summary>
    public float showRate = 1f;
    public Vector3 colliderSize = Vector3.One;
    public bool isShow = true;
    public CharacterControl? buffCatser;
    public CharacterControl? buffReciever;
}
