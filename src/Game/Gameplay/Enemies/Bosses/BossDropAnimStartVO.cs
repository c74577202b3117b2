namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>How the boss throws one kind of drop: from where, through where, for how long, with which attack.</summary>
public sealed class BossDropAnimStartVO
{
    public BossDataDropItemObsType obsType;
    public int obsId;
    public SceneObject startPoint;
    public SceneObject centerPoint;

    /// <summary>Added to the landing point, in the boss's own axes.</summary>
    public Vector3 endPointGap;
    public Ease moveEase = Ease.InCubic;

    /// <summary>Seconds of flight.</summary>
    public float dropTime = 1f;

    /// <summary>The attack clip that the boss plays for the throw.</summary>
    public int animInd;
    public bool isSnd;
    public string sndDrop = "BOSS掉落";

    /// <summary>The percent chance that the sound plays.</summary>
    public float sndRandom = 100f;
}
