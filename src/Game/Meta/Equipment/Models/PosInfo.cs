namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Where a model view puts a model, a picture or an effect.</summary>
public sealed class PosInfo
{
    /// <summary>The uniform scale.</summary>
    public float size = 1;
    public Vector3 pos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotate;

    /// <summary>
    /// The most room that a model standing on a holder may take at its scale, across and up, in the holder's units:
    /// a bigger one is shrunk until it fits. Zero on either side leaves that side unbounded.
    /// </summary>
    public Vector2 room;

    public void ApplyTo(SceneObject target)
    {
        target.LocalPosition = pos;
        target.LocalEulerAngles = rotate;
        target.LocalScale = Vector3.One * size;
    }
}
