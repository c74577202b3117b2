namespace LaneRunner.Game.Meta.Characters;

/// <summary>The skin that a pet's model wears once the pet reaches its top item level.</summary>
public sealed class ChangePetSkin : Script
{
    public int m_PetId;
    public SceneObject? objMaxLevelSkin;

    /// <summary>Whether <see cref="UIShowChangeSkin"/> may switch the skin on and off.</summary>
    public bool Is_ShowChangeSkin;

    public float m_GapTime = 5;
    public float gapTimer;

    protected override void OnWake() =>
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    protected override void OnStart() => CheckPetSkin();

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    /// <summary>Shows the skin at the top level; true while the pet is below it and the skin stays hidden.</summary>
    public bool CheckPetSkin()
    {
        if (objMaxLevelSkin.OrNull() is not { } skin)
            return false;

        skin.SetActive(false);
        if (PetManager.instance?.GetPetConfig(m_PetId) is not { } row)
            return false;
        if (row.Iitem.Level < row.maxLevel)
            return true;

        skin.SetActive(true);
        Is_ShowChangeSkin = false;
        return false;
    }

    /// <summary>For a control or an animation event of the model: switches the skin while that is allowed.</summary>
    public void UIShowChangeSkin()
    {
        if (!Is_ShowChangeSkin || objMaxLevelSkin.OrNull() is not { } skin)
            return;

        skin.SetActive(!skin.IsActiveSelf);
        gapTimer = 0;
    }

    public void ShowMaxLevelSkin() => objMaxLevelSkin.OrNull()?.SetActive(true);

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemUpgradeEvent upgraded && (int)upgraded.itemId == m_PetId)
            CheckPetSkin();
    }
}
