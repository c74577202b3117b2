namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One cell of the upgrade-all screen: the thing's icon, level, button caption and price.</summary>
public sealed class UpgradeAllPageItem
{
    public SceneObject? rlContent;
    public Image? spLogo;
    public List<Image> spLevels = [];
    public Label? labLevel;
    public Label? labBtn;
    public Label? labPrice;
    public Label? labDesc;
}
