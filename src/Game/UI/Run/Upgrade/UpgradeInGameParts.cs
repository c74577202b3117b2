namespace LaneRunner.Game.UI.Run;

/// <summary>The scene parts of the in-run role upgrade panel.</summary>
public sealed class UpgradeInGameUIInfo
{
    public UpgradeInGamePropertyInfo rlBefore = new();
    public UpgradeInGamePropertyInfo rlAfter = new();
    public UpgradeInGameGuid mGuid = new();

    /// <summary>A finger pointing at the buttons.</summary>
    public SceneObject rlFinger;
    public UpgradeInGamePayInfo rlPay = new();
    public SceneObject traClose;

    /// <summary>Where the guide's finger rests on the close button.</summary>
    public Vector3 posForFingerAtClose;

    /// <summary>The sign of the top level.</summary>
    public SceneObject rlMax;
}

/// <summary>One side of the panel: a level as five pips.</summary>
public sealed class UpgradeInGamePropertyInfo
{
    public SceneObject rlContent;
    public List<Image> spBloods = [];
    public Label? labCoin;
    public Label? labPropTime;
}

/// <summary>The two property lines of one side.</summary>
public sealed class UpgradePropertyInfo
{
    public Label m_labelProperty0;
    public Label m_labelProperty1;
}

/// <summary>The price of one level.</summary>
public sealed class UpgradeInGamePayInfo
{
    public SceneObject rlContent;
    public SceneObject? rlUpgrade;
    public SceneObject? rlQuick;
    public SceneObject rlPay1;
    public Label labPay1Price;
    public Label labPay1Note;
    public Image spPay1Logo;
    public Label labMoney;
    public SceneObject rlPay2;
    public Label labPay2Price;
    public Image spPay2Logo;
    public SceneObject rlNormal;
    public Label labNormal;
    public SceneObject rlNum;
    public Label labNum;
}

/// <summary>The first-time guide: a group with a finger that points where to press.</summary>
public sealed class UpgradeInGameGuid
{
    public SceneObject rlContent;
    public CanvasRect spFinger;
}
