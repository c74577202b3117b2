namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The flight of a dropped pickup: an arc up, aside and ahead, and then straight to the player.</summary>
public sealed class CoinFlyEffect
{
    private const float CollectRadius = 1f;

    /// <summary>The most that an arc goes to either side.</summary>
    public float shiftOffset = 5f;

    /// <summary>How far behind its start an arc lands; negative is ahead.</summary>
    public float distanceOffset = -5f;
    public float minHeightOffset = 5f;
    public float maxHeightOffset = 10f;

    /// <summary>The seconds that an arc takes.</summary>
    public float time_ = 0.5f;

    private SceneObject body;
    private PickupSpawn pickupSpawn;
    private bool showEffect;
    private Vector3 startPosition;
    private float startSpeed;
    private float gravity;
    private float shift;
    private float arcTime;
    private float homingTime;

    public void SetCoinFlyEffect(SceneObject moved, PickupSpawn pickup) =>
        (body, pickupSpawn) = (moved, pickup);

    public void ShowCoinEffect(Vector3 position)
    {
        startPosition = position;
        arcTime = homingTime = 0f;
        showEffect = true;
        shift = Chance.Range(-shiftOffset, shiftOffset);
        startSpeed = 4f * Chance.Range(minHeightOffset, maxHeightOffset) / time_;
        gravity = -2f * startSpeed / time_;
    }

    /// <summary>Flies for one frame. False when there is no flight.</summary>
    public bool Logic()
    {
        if (!showEffect)
            return false;

        SceneObject player = PlayerControl.Instance.Owner;
        if (arcTime < time_)
            FollowArc(player);
        else
            HomeOn(player);
        return true;
    }

    public void Reset() => showEffect = false;

    public bool ShowEffect() => showEffect;

    /// <summary>The present height above the start.</summary>
    public float MoveHeight() => startSpeed * arcTime + gravity * arcTime * arcTime / 2f;

    private void FollowArc(SceneObject player)
    {
        arcTime += Time.Delta;
        Vector3 travel = player.Right * shift - player.Forward * distanceOffset;
        body.Position = startPosition + travel * (arcTime / time_) + player.Up * MoveHeight();
    }

    private void HomeOn(SceneObject player)
    {
        homingTime += Time.Delta;
        Vector3 goal = player.Position + player.Up;
        body.Position = Vector3.Lerp(body.Position, goal, homingTime);
        if (Vector3.Distance(body.Position, goal) < CollectRadius)
            pickupSpawn.OnContackPlayer();
    }
}
