namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Who may take a race's props: the player itself, or a rival.</summary>
public static class Racers
{
    /// <summary>The racer behind a collider, or none when it is no racer.</summary>
    public static CharacterControl? Of(Volume collider)
    {
        SceneObject toucher = collider.Owner;
        bool isRacer =
            (toucher.Tag == Tags.Player && toucher.Name == CharacterControl.PlayerName)
            || toucher.Tag == Tags.Npc;
        return isRacer ? toucher.GetInParents<CharacterControl>() : null;
    }

    /// <summary>Drops a point onto the ground under it; leaves it where it is over nothing.</summary>
    public static Vector3 OnGround(Vector3 point, float below = 0f)
    {
        const float Above = 100f;
        const float Reach = 1000f;
        return Volumes.Raycast(point + Vector3.Up * Above, Vector3.Down, Reach, Layers.Ground, out RayHit hit)
            ? hit.Point + Vector3.Down * below
            : point;
    }
}
