/*
 * Init sets up whichever of the two models are active and starts the clock; OnUpdate then applies
 * the timeline entries whose time falls between the last frame and this one. At resetTime the
 * clock restarts and LoopCycle rises, which silences the entries that do not loop. A weapon is
 * held back by a routine until the role's model has the bone that carries it. OnEnable calls Init,
 * so showing the preview again plays it from the beginning.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Plays a skill preview: the role and the thing that owns the skill, driven by a timeline of animator changes
/// that repeats every <see cref="resetTime"/> seconds.
/// </summary>
public sealed partial class SkillPreviewControl : Script
{
    private const int CurrentRole = -1;
    private const int SledRider = 933;
    private const int SledEntries = 3;
    private const string WeaponRoutine = "ShowWeapon";

    public UIModelHelper? roleModel;
    public UIModelHelper? otherModel;
    public int roleID = CurrentRole;
    public int otherID = (int)ItemIDCustom.Rider_Start;

    /// <summary>0 or less plays one cycle only.</summary>
    public float resetTime = 10;
    public List<ToLoadTemplate> toLoadTemplateList = [];
    public string WeaponBoneOnRole = "weaponParent";
    public List<SkillPreviewControlData> datas = [];
    public SoundSource? _skillPreviewAudio;
    public SceneObject? bulletAudiosParent;
    public SceneObject? monsterAudiosParent;
    public bool ForDebug;

    public float curTime;
    public float startTime;
    public float preTime = -1;
    public bool isUpdate;
    public int LoopCycle;

    protected override void OnWake()
    {
        foreach (ToLoadTemplate extra in toLoadTemplateList)
        {
            SceneObject placed = extra.obj.Clone(Owner);
            placed.LocalPosition = extra.pos;
            placed.LocalEulerAngles = extra.rotation;
        }
    }

    protected override void OnEnable() =>
        Init(otherID, roleID == CurrentRole ? RoleManager.curRoleID : roleID);

    public void Init(int otherId, int roleId)
    {
        // In the editor outside play mode nothing is set up and isUpdate is not raised, so a fresh
        // preview stays still.
        if (Owner.World.IsInEditor && !Owner.World.IsPlaying)
            return;

        if (roleModel is { Owner.IsActive: true } role)
        {
            role.init(roleId, false, false, false, UIModelHelper.SelectionState);
            if (AnimatorUnder(role.Owner) is { } animator)
            {
                animator.Set("Idle_Ani_Id", roleId - 99);
                animator.Set("playerId", roleId);
            }
        }

        if (otherModel is { Owner.IsActive: true } other)
        {
            if (ItemManager.instance.GetItem(otherId).tag == UIModelHelper.WeaponTag)
            {
                // Ends a wait left by an earlier Init, which could otherwise finish later and put
                // its older weapon in the hand.
                StopRoutines();
                StartRoutine(ShowWeapon(other, otherId), WeaponRoutine);
            }
            else
            {
                other.init(otherId, false, false, false, UIModelHelper.SelectionState);
                if (otherId == SledRider)
                    AimSledEntries(other);
            }
        }

        (LoopCycle, curTime, preTime, startTime, isUpdate) = (0, 0, -1, Time.Now, true);
    }

    /// <summary>
    /// preTime goes below zero so that an entry at time 0 passes the strict lower bound in
    /// OnUpdate. LoopCycle is kept, so this alone does not bring back entries that fire in the
    /// first cycle only.
    /// </summary>
    public void Reset() => (curTime, preTime, startTime) = (0, -1, Time.Now);

    public void LoopEndReset()
    {
        LoopCycle++;
        Reset();
    }

    protected override void OnUpdate()
    {
        if (!isUpdate)
            return;

        curTime = Time.Now - startTime;
        foreach (SkillPreviewControlData entry in datas)
        {
            // A failed lookup leaves null and is tried again next frame, so a model that appears
            // late is still found.
            entry.animator ??= entry.target?.Get<Animator>()
                ?? (entry.target?.Get<UIModelHelper>() is not null ? AnimatorUnder(entry.target) : null);
            if (entry.animator is null || !entry.Loop && LoopCycle > 0)
                continue;
            // The lower bound is strict so that no entry fires twice: with preTime 1.98 and
            // curTime 2.01 an entry at 2 fires now, and next frame preTime is already 2.01.
            if (preTime < entry.time && entry.time <= curTime)
                entry.Apply();
        }
        // Has to come before the restart below, which puts preTime back to -1; in the other order
        // the next cycle would miss its entries at time 0.
        preTime = curTime;

        if (resetTime > 0 && curTime >= resetTime)
            LoopEndReset();
    }

    /// <summary>The animator of a view's model: its first child's first child.</summary>
    private static Animator? AnimatorUnder(SceneObject view) =>
        view.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Get<Animator>();

    /// <summary>The sled's reindeer, not the sled, plays the last entries.</summary>
    private void AimSledEntries(UIModelHelper sled)
    {
        if (sled.m_model?.Children.FirstOrDefault()?.Find(AnimatorControl.RidePieceName) is not { } reindeer)
            return;

        // The reindeer's entries must stay last in the list. Clearing the cached animator makes
        // OnUpdate look it up again on the new target.
        foreach (SkillPreviewControlData entry in datas.TakeLast(SledEntries))
        {
            entry.target = reindeer;
            entry.animator = null;
        }
    }

    /// <summary>Waits for the role's hand bone, then puts the weapon in it.</summary>
    private IEnumerator<Wait> ShowWeapon(UIModelHelper weapon, int weaponId)
    {
        weapon.m_modelParent = null;
        while (true)
        {
            // Searched afresh each frame without a time limit; a missing role model or bone only
            // prolongs the wait.
            SceneObject? bone = roleModel
                ?.Owner.Subtree()
                .FirstOrDefault(part => part.Name == WeaponBoneOnRole);
            if (bone is not null)
            {
                weapon.m_modelParent = bone;
                weapon.init(weaponId, false, false, false, UIModelHelper.SelectionState);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
