/*
 * Turns the boss's actions into animator parameters, with SetInteger, SetTrigger and SetFloat
 * looping over one shared list. Most actions pair a number with a trigger.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The road boss's animators. A model may have several, and each parameter goes to all of them.</summary>
public sealed class BossAnimatorControl : Script
{
    /// <summary>
    /// Entries must not be null, as the loops call them unchecked; an empty list makes the calls do
    /// nothing.
    /// </summary>
    public Animator[] animList = [];

    public void SetInteger(string name, int value)
    {
        foreach (Animator animator in animList)
            animator.Set(name, value);
    }

    public void SetTrigger(string name)
    {
        foreach (Animator animator in animList)
            animator.Trigger(name);
    }

    public void SetFloat(string name, float value)
    {
        foreach (Animator animator in animList)
            animator.Set(name, value);
    }

    public void SetAttack(int attackInd)
    {
        // Set before the trigger, so an animator reacting to it already has the new index.
        SetInteger("AttackInd", attackInd);
        SetTrigger("IsAttack");
    }

    public void SetMovieState(BossState state)
    {
        SetTrigger("IsMovie");
        // The enum's number is sent, so renumbering BossState changes what the animators receive.
        SetInteger("MovieState", (int)state);
    }

    public void SetHurtInd(BossHurtType hurt)
    {
        SetInteger("HurtInd", (int)hurt);
        SetTrigger("IsHurt");
    }

    public void SetAttackBossState(BossAttackAnimState state)
    {
        SetInteger("AttackBossState", (int)state);
        SetTrigger("AttackBossTrigger");
    }

    /// <summary>
    /// Sets the number alone, with no trigger.
    /// </summary>
    public void SetPlayerInd(int playerInd) => SetInteger("PlayerInd", playerInd);
}
