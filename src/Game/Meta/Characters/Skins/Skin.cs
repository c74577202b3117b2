namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role skins: another look of a role, held as the item 900 + <see cref="id"/>.</summary>
public sealed class Skin
{
    public int id;
    public int skinIndexForRole;
    public int unlockPayItemId;
    public string gradeSpriteName = "grade_A";
    public string? smallLogo;
    public int skillId;

    /// <summary>1 or more: the skin is given free.</summary>
    public int isDefault;

    public int? additionId;

    public int ItemId => (int)ItemID.Skin_Start + id;

    /// <summary>Gives a free skin once.</summary>
    public void Init()
    {
        if (isDefault < 1)
            return;

        Log.e("is Default : " + NumberText.Of(id));
        if (ItemManager.instance.GetItem(ItemId).Count < 1)
            ItemManager.instance.AddItem(ItemId, 1);
    }
}
