namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Stands in for the fishing interface where a scene is tried on its own: fixed settings and a purse.</summary>
public sealed class ShotUITest : Script
{
    public static ShotUITest? instance;

    public float speed = 8f;
    public int count = 1;
    public ShotType type = ShotType.导弹_1;
    public float gapTime = 1f;
    public int gold = 2000;

    /// <summary>The price of one volley.</summary>
    public int goldSigle = 100;

    protected override void OnWake() => instance = this;

    public int game_getBulletType() => (int)type;

    public int game_getBulletNumber() => count;

    public float game_getBulletSpeed() => speed;

    public float game_getBulletInterval() => gapTime;

    public bool game_isEnableShoot()
    {
        if (gold < goldSigle)
            return false;
        gold -= goldSigle;
        return true;
    }

    public bool game_catchFish(int index, Vector2 point, int number) => true;
}
