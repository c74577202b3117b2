namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Something moved by code that clears every obstacle it touches; pickups see its tag and go too.</summary>
public sealed class Troublemaker : Script
{
    protected override void OnEnable()
    {
        if (!Owner.Has<Body>())
            Owner.Add(new Body { UsesGravity = false });
    }

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag == Tags.Obstacle && other.Owner.GetInParents<ObstacleComponent>() is { } obstacle)
            obstacle.Owner.SetActive(false);
    }
}
