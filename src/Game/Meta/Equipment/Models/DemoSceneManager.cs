/*
 * Keeps one stage alive across scenes and shows on it whatever the menu screens ask for.
 * SetShowModel sends an item by its tag to the role with its weapon, to an aircraft with its
 * rider, or to the plain main view. The weapon and aircraft views depend on a role model that is
 * already built, because they attach to parts found inside it. Camera turns are only started by
 * the Move methods; OnUpdate carries them out frame by frame.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The menu's 3D stage behind the character screens: a camera that turns between the role screen's angle and
/// the pre-battle angle, the main model view, a view that puts the weapon in the role's hand, and one that shows
/// the role riding an aircraft.
/// </summary>
public sealed partial class DemoSceneManager : Script
{
    public static DemoSceneManager? instance;

    public SceneObject m_Camera;
    public SceneObject m_ModelFather;
    public UIModelHelper m_UIModelHelper;
    public Vector3 m_RotateTarget;
    public Vector3 m_RotateStart;
    public float m_RotateTime = 1;
    public ClipPlayer? m_WeaponAnim;
    public Vector3 m_ModelFatherPos = new(0, 0.08f, 5.46f);
    public UIModelHelper m_WeaponModelHelp;

    /// <summary>By role id - 100: where the weapon sits in that role's hand.</summary>
    public List<PosInfo> m_WeaponPosInfo = [];
    public SceneObject objContent;

    /// <summary>By aircraft id - 2500: the role shown riding it.</summary>
    public List<int> m_FlyShowRoleId = [];
    public string WeaponBoneOnRole1 = "weaponParent";
    public string WeaponBoneOnRole2 = "Bone_fazhang_zuoshou2";
    public string WeaponBonOnRole = "weaponParent";
    public int cur_WeaponId = -1;
    public int cur_RoleId = -1;
    public Item? cur_PushItem;
    public UIModelHelper m_FlyEquipmentModelHelp;

    /// <summary>The role whose hand bone has a name of its own.</summary>
    private const int StaffRole = 102;

    /// <summary>
    /// The running turn: its two end angles and the seconds left, where zero means that the camera
    /// rests.
    /// </summary>
    private Vector3 turnFrom;
    private Vector3 turnTo;
    private float turnLeft;

    /// <summary>
    /// A second copy, such as one brought by reloading the scene, destroys its own object and
    /// leaves the first one as the instance.
    /// </summary>
    protected override void OnWake() => KeptInstance.Claim(ref instance, this);

    protected override void OnUpdate()
    {
        if (turnLeft <= 0)
            return;

        turnLeft = Math.Max(0, turnLeft - Time.Delta);
        // The share of the turn already done: with a turn of 1 second and 0.25 left it is 0.75. A
        // turn time of zero or less counts as finished, which also avoids dividing by it.
        float done = m_RotateTime <= 0 ? 1 : 1 - turnLeft / m_RotateTime;
        m_Camera.LocalEulerAngles = Vector3.Lerp(turnFrom, turnTo, done);
    }

    /// <summary>Gives the main view a screen's default picture and download button.</summary>
    public void SetObject(Image defaultImage, SceneObject download)
    {
        m_UIModelHelper.defaultSprite = defaultImage;
        m_UIModelHelper.downloadButton = download;
        m_UIModelHelper.Download = download.Get<Button>();
        // Removing before adding keeps one subscription when a screen calls this again with the
        // same button; otherwise one press would start the download twice.
        m_UIModelHelper.Download?.Clicked.Remove(m_UIModelHelper.DownloadCurModel);
        m_UIModelHelper.Download?.Clicked.Add(m_UIModelHelper.DownloadCurModel);
    }

    public void MoveCameraToFightUI(int itemId)
    {
        SetShowModel(itemId);
        TurnCamera(m_RotateTarget);
    }

    public void MoveCameraToRoleUI()
    {
        // The riding role is removed before the camera turns back, so it does not remain on the
        // stage behind the role screen.
        HideFlyEquipment();
        TurnCamera(m_RotateStart);
    }

    /// <summary>Shows what the pre-battle screen offers.</summary>
    public void SetShowModel(int itemId)
    {
        cur_PushItem = ItemManager.instance.GetItem(itemId);
        switch (cur_PushItem.tag)
        {
            case UIModelHelper.RoleTag:
                // Shows the role that is currently selected, together with its weapon; the item id
                // passed in only chose this branch.
                ShowRoleModel();
                break;
            case UIModelHelper.FlyTag:
                // Both calls below need the full id. An aircraft with no rider in the list changes
                // nothing on the stage, and RidingRole logs it.
                int flyId = WidenedFlyId(itemId);
                if (RidingRole(flyId) is { } role)
                    ShowFlyEquipment(flyId, role);
                break;
            case UIModelHelper.PetTag or UIModelHelper.RiderTag:
                m_UIModelHelper.init(itemId, false, false, true, UIModelHelper.SelectionState);
                break;
            default:
                Log.e("wrong");
                m_UIModelHelper.init(itemId, false, false, true, UIModelHelper.SelectionState);
                break;
        }
    }

    public void ShowRoleModel()
    {
        cur_RoleId = RoleManager.curRoleID;
        m_UIModelHelper.init(cur_RoleId, false, false, false, UIModelHelper.SelectionState);
        // Must follow the role's init, since the weapon is hung on a bone of the model just built.
        ShowWeaponModel();
    }

    public void CheckWeaponFatherName() =>
        WeaponBonOnRole = RoleManager.curRoleID == StaffRole ? WeaponBoneOnRole2 : WeaponBoneOnRole1;

    /// <summary>Puts the current weapon in the current role's hand.</summary>
    public void ShowWeaponModel()
    {
        cur_WeaponId = WeaponManager.instance.curWeaponId;
        CheckWeaponFatherName();
        // An id of zero or less means that no weapon is in use; the bone name has been brought up
        // to date by then, but no weapon is created.
        if (cur_WeaponId <= 0)
            return;

        // Searched by name on each call, because the bone belongs to the role model and is
        // replaced along with it.
        SceneObject? bone = m_UIModelHelper
            .ModelParent.Subtree()
            .FirstOrDefault(part => part.Name == WeaponBonOnRole);
        // When this role lacks the bone, the last parent is used again as long as it still exists;
        // with neither there is nothing to hang the weapon on.
        if (bone is not null)
            m_WeaponModelHelp.m_modelParent = bone;
        else if (m_WeaponModelHelp.m_modelParent.OrNull() is null)
        {
            Log.e("dont find weapon father");
            return;
        }

        int role = RoleManager.curRoleID;
        // The list runs in role order from the first role, so role 102 uses entry 2. An index
        // outside the list gives null, and the weapon is then not created.
        if (m_WeaponPosInfo.ElementAtOrDefault(role - (int)ItemIDCustom.Role1) is not { } place)
        {
            DebugLog.Warning($"DemoSceneManager: no weapon place for role {role}");
            return;
        }

        m_WeaponModelHelp.init(cur_WeaponId, false, false, false, 0);
        if (m_WeaponModelHelp.m_model is not { } weapon)
            return;

        // The pose is written after init, because init creates the model it applies to; the
        // numbers are relative to the hand bone.
        weapon.LocalPosition = place.pos;
        weapon.LocalScale = Vector3.One * place.size;
        weapon.LocalEulerAngles = place.rotate;
        m_UIModelHelper.m_model.OrNull()?.Send("PlayEquipWeaponRoleIdle");
    }

    public void HideWeapon()
    {
        cur_RoleId = RoleManager.curRoleID;
        // The role returns to its selection animation, as the armed idle makes no sense with an
        // empty hand. The text has the form "101_0_0_2".
        m_UIModelHelper.m_model.OrNull()?.Send("playSelectRoleAni", UIModelHelper.SelectionText(cur_RoleId));
        m_WeaponModelHelp.m_model.OrNull()?.DestroyNow();
        m_WeaponModelHelp.m_model = null;
    }

    public void HideFlyEquipment()
    {
        // A mounted aircraft hangs inside this role and is destroyed with it, though it was
        // created by the main view. The item is forgotten as well, so the view no longer claims to
        // show anything.
        m_FlyEquipmentModelHelp.m_model.OrNull()?.DestroyNow();
        m_FlyEquipmentModelHelp.m_model = null;
        m_FlyEquipmentModelHelp.m_item = null;
    }

    public void StartPlayWeaponAnim() => m_WeaponAnim?.Play();

    public void StopPlayWeaponAnim()
    {
        m_WeaponAnim?.Stop();
        // Stopping a clip does not undo its movement, so the holder is put back at its resting
        // place explicitly.
        m_ModelFather.LocalPosition = m_ModelFatherPos;
    }

    public void IsShowDemoScene(bool show) => objContent.SetActive(show);

    /// <summary>
    /// Starts from the camera's present angles, so a turn that interrupts another carries on from
    /// where the camera is instead of jumping. The time left is kept just above zero even for a
    /// turn time of zero, so that OnUpdate still runs one last step.
    /// </summary>
    private void TurnCamera(Vector3 angles)
    {
        (turnFrom, turnTo, turnLeft) = (
            m_Camera.LocalEulerAngles,
            angles,
            Math.Max(m_RotateTime, float.Epsilon)
        );
        if (m_RotateTime <= 0)
            m_Camera.LocalEulerAngles = angles;
    }

    /// <summary>An aircraft's id, also when given as its index from 0.</summary>
    private static int WidenedFlyId(int id) =>
        id < (int)ItemIDCustom.FlyEquipmentStart ? id + (int)ItemIDCustom.FlyEquipmentStart : id;

    /// <summary>
    /// Aircraft 2503 reads entry 3. An index outside the list yields 0, the same as an unset entry,
    /// and both give null because a role id must be above zero.
    /// </summary>
    private int? RidingRole(int flyId)
    {
        if (
            m_FlyShowRoleId.ElementAtOrDefault(flyId - (int)ItemIDCustom.FlyEquipmentStart)
            is > 0
                and var role
        )
            return role;

        DebugLog.Warning($"DemoSceneManager: no role rides aircraft {flyId}");
        return null;
    }
}
