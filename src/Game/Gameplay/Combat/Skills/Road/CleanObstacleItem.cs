/*
 * Copies the player's pose every frame so that its contact volume travels with the player, hides
 * what ClearableObstacle lets it take, and destroys its own object once more than lifeTime seconds
 * have passed since it was enabled.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Follows the player for a while and takes the harmful obstacles that it touches off the road.</summary>
public sealed class CleanObstacleItem : Script
{
    public float lifeTime = 1f;
    public SceneObject? playerTrans;

    private float time;

    protected override void OnEnable() => time = 0f;

    public void SetData(SceneObject player, float seconds)
    {
        playerTrans = player;
        lifeTime = seconds;
    }

    protected override void OnUpdate()
    {
        if (playerTrans.OrNull() is { } player)
        {
            Owner.Position = player.Position;
            Owner.Rotation = player.Rotation;
        }

        // The clock runs without a player too, so a lost player cannot keep the object alive.
        time += Time.Delta;
        if (time > lifeTime)
            Owner.Destroy();
    }

    protected override void OnContact(Volume other)
    {
        if (ClearableObstacle.Find(other, ClearableObstacle.NearDepth) is { } obstacle)
            ClearableObstacle.Hide(obstacle);
    }
}
