namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The stage behind the hub and the gear screens of the second family: one model, or a role with the pet it
/// carries beside it.
/// </summary>
public sealed class UIModelShow : Script
{
    public const string c_name = "UIModelShow";

    private const string RoleTag = "role";
    private const int NoPet = -1;
    private const int NoRiderState = -100;

    public static UIModelShow s_instance;

    public UIModelHelper m_model0;
    public UIModelHelper m_model1;

    /// <summary>Where the two views stand when both are shown.</summary>
    public Vector3 m_offset0;
    public Vector3 m_offset1;

    public static UIModelShow instance => s_instance;

    /// <param name="itemId">-1 for an empty stage.</param>
    public static void Show(int itemId)
    {
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance.init(itemId == -1 ? null : ItemManager.instance.GetItem(itemId));
    }

    public static void Hide() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    protected override void OnWake() => s_instance = this;

    public void init(Item? item)
    {
        int carriedPet = PetManager.instance!.getCurPetItemID();
        if (item is { Count: > 0, tag: RoleTag } && carriedPet != NoPet)
        {
            m_model0.Owner.LocalPosition = m_offset0;
            m_model0.init(item, isTouch: true, EggState.Hatched);
            m_model1.Owner.LocalPosition = m_offset1;
            m_model1.init(carriedPet, isTouch: true, isNextLevel: false, withAnimation: true, NoRiderState);
            return;
        }

        m_model0.Owner.LocalPosition = Vector3.Zero;
        m_model1.Owner.LocalPosition = Vector3.Zero;
        m_model0.init(item, isTouch: false, EggState.Hatched);
        m_model1.init(null, isTouch: false, EggState.Hatched);
    }

    public void PlayTreasureAnimation(CallBack_Void? callback) => m_model0.PlayTreasureAnimation(callback);

    public void PlayRoleUpgradeEffect() => m_model0.PlayRoleUpgradeEffect();

    public void playUpgradeAnimation() => m_model0.playUpgradeAnimation();
}
