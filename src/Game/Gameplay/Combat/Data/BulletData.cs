namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The values of one bullet at one level: a row of the bullet table, keyed "id_level". The behaviours read them
/// from the bullet's <see cref="BulletInfo"/>, which the emitter fills from here.
/// </summary>
public sealed class BulletData : IConfigContent
{
    public int bulletID;
    public int BulletLevel;
    public float damage = 1;
    public float speed = 100;

    // Carried to receivers with every hit; the bullets themselves apply none of these seven.
    public float stunChance;
    public float stunTime;
    public float critChance;
    public float critMulti = 1;
    public float slowChance;
    public float slowPercent;
    public float slowTime;

    /// <summary>Chance, 0 to 1, that a bullet goes on through what it hit.</summary>
    public float passChance;
    public float passReduce;
    public float blastRange;
    public float blastDamage;
    public float startFollowTime = 0.2f;
    public int flashHitNum = 4;
    public float flashRange = 5;
    public float childChainDamage;
    public float childChainCreateTime;
    public float lineStayTime = 0.3f;
    public int lightPrismNum;
    public float lightPrismRange;
    public float lightPrismDamage;
    public float turnStayTime;
    public float turnPerTime;
    public int splitNum = 3;
    public float splitRange;
    public float splitDistance = 8;
    public float riseDistance;
    public float riseSpeed = 1;
    public float riseWaitTime;

    /// <summary>Seconds: the radius builds up in a quarter of it, and one turn takes twice it.</summary>
    public float circlePerTime;
    public float circleR = 1;
    public int multiNum;
    public float multiRange = 0.1f;

    public static string Key(int bulletID, int level) => NumberText.Of(bulletID) + "_" + NumberText.Of(level);

    public string getID() => Key(bulletID, BulletLevel);

    public void init() { }
}
