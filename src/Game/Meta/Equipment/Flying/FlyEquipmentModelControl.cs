namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// An aircraft's model, shared by the menus and the run: it switches between a menu set and a run set of animator,
/// mount point, mesh and effects, and keeps its animation in step with the wearer's.
/// </summary>
public sealed class FlyEquipmentModelControl : Script
{
    private const string RoleTypeParameter = "RoleType";
    private const string RandomFlyParameter = "FlyRandomAni_Id";
    private const string ShowTrigger = "IsShowUIAnim";

    public bool m_IsGame;
    public Animator m_UIAnimator;
    public Animator m_GameAnimator;

    /// <summary>The wearer's mount point by name; empty for the wearer's holder itself.</summary>
    public string m_UIEquipNodeName = "";
    public string m_GameEquipNodeName = "";

    /// <summary>The part that carries the mesh, scaled to the mount point.</summary>
    public SceneObject m_UIModelMesh;
    public SceneObject m_GameModelMesh;

    public List<SceneObject> objUIEffect = [];
    public List<SceneObject> objGameEffect = [];

    /// <summary>Whether the run set is active. Setting it shows that set's effects and animator.</summary>
    public bool Is_Game
    {
        get => m_IsGame;
        set
        {
            m_IsGame = value;
            SetFlyEffect();
            // The two sets may share one animator, which must then stay on.
            Animator other = value ? m_UIAnimator : m_GameAnimator;
            if (other != animator)
                other.Owner.SetActive(false);
            animator.Owner.SetActive(true);
        }
    }

    public Animator animator => m_IsGame ? m_GameAnimator : m_UIAnimator;

    public string equipNodeName => m_IsGame ? m_GameEquipNodeName : m_UIEquipNodeName;

    public SceneObject transModelMesh => m_IsGame ? m_GameModelMesh : m_UIModelMesh;

    public List<SceneObject> objEffect => m_IsGame ? objGameEffect : objUIEffect;

    /// <summary>Shows the aircraft off for a wearer of that role type, in step with the wearer's animation.</summary>
    public void PlayFlyEquipmentUIAnim(Animator? wearer, int roleType)
    {
        animator.Set(RoleTypeParameter, roleType);
        StartRoutine(PulseShowTrigger());
        if (wearer is not null)
            StartRoutine(KeepInStep(wearer));
    }

    public void PlayRandomFly(int id) => animator.Set(RandomFlyParameter, id);

    private void SetFlyEffect()
    {
        foreach (SceneObject effect in objEffect)
            effect.OrNull()?.SetActive(true);
    }

    private IEnumerator<Wait> PulseShowTrigger()
    {
        yield return Wait.Frame;
        animator.Trigger(ShowTrigger);
        yield return Wait.Frame;
        animator.CancelTrigger(ShowTrigger);
    }

    private IEnumerator<Wait> KeepInStep(Animator wearer)
    {
        yield return Wait.Frame;
        while (wearer.IsInTransition || animator.IsInTransition)
            yield return Wait.Frame;

        animator.Replay(wearer.NormalizedTime);
        animator.Advance(0);
    }
}
