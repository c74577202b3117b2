namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Where and how a scheme places a prop.</summary>
public sealed class PropSpawnInfo
{
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public int spawnID;
    public float duration;
    public float colliderRadius = 1f;

    /// <summary>The chance, from 0 to 1, that it is placed.</summary>
    public float showRate = 1f;
    public bool isShow = true;
}
