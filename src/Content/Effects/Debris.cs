using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Effects;

/// <summary>Carries what an obstacle has burst into along the road, to keep it in view, and then removes it.</summary>
public sealed class Debris : Script
{
    public const float Seconds = 0.8f;

    /// <summary>Of the player's speed, so that the player slowly runs through it.</summary>
    private const float Pace = 0.92f;

    private float age;

    protected override void OnUpdate()
    {
        PlayerControl player = PlayerControl.Instance;
        Owner.Position += player.Owner.Forward * (player.speed * Pace * Time.Delta);
        age += Time.Delta;
        if (age >= Seconds)
            Owner.Destroy();
    }
}
