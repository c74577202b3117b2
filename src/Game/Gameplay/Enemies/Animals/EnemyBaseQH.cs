namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The least that a shootable target placed in a scene must answer.</summary>
public class EnemyBaseQH : Script
{
    /// <summary>Sound names.</summary>
    public string hurtClip = "";
    public string dieClip = "";
    public bool isFirstShoot;
    public bool isSkillShoot;
    public SceneObject Trans => Owner;

    public virtual bool CanShoot() => true;

    public virtual void OnHurt(int damage) { }

    public virtual bool CheckDead() => false;

    public virtual void SetEscapeState() { }

    /// <summary>Activates the object, restarts its particle systems and returns the longest duration.</summary>
    public float PlayEffect(SceneObject? effect)
    {
        effect.OrNull()?.SetActive(true);
        return EnemyEffects.Play(effect);
    }
}
