/*
 * Gives panel paths as compile-time strings, with no logic or state. A constant's name and its
 * value often differ, so renaming a constant leaves the path alone, while editing a value changes
 * which panel is asked for. The values are compiled into the code that uses them, so another
 * assembly keeps the old path until it is rebuilt.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>The paths of panels that are the same on a phone and on a TV.</summary>
public static class PanelNames
{
    public const string MainPanel = "MainPanel";
    public const string ShopPanel = "ShopPanel";
    public const string UpgradeMaxPanel = "UpgradeMaxPanel";
    public const string GamePause = "GamePausePanel";
    public const string Resurrection = "ResurrectPanel";
    public const string GameOver = "GameOverPanel";
    public const string UnlockRole = "UnlockRolePanel";
    /// <summary>
    /// The one path here with a folder in front; the slash is part of the value.
    /// </summary>
    public const string LoadGameScene = "currentUI/LoadingUI";
    public const string ChargePanel = "ChargePanel";
    public const string ExitGame = "ExitGamePanel";
    public const string TutorialPanel = "TutorialPanel";
    public const string SevenDayReward = "SevenDayReward";
    public const string UseGamePropsPanel = "UseGamePropsPanel";
    public const string RankPanel = "RankPanel";
    public const string NoNetworkAlertView = "NoNetworkAlertView";
    public const string ExchangePanel = "ExchangePanel";
    public const string ActivityPanel = "ActivityPanel";
    public const string LotteryPanel = "LotteryPanel";
    public const string InputCodeView = "InputCodeView";
    public const string PopAdPanel = "PopAdPanel";
    public const string GifPanel = "GifPanel";
    public const string SkipCGPanel = "SkipCGPanel";
    public const string UpdateNicknamePanel = "UpdateNicknamePanel";
    /// <summary>
    /// The value adds Panel after the number, so nameof would not give this path.
    /// </summary>
    public const string BuyDiamondTipOnResurrection6 = "BuyDiamondTipOnResurrection6Panel";
    public const string BuyDiamondTipOnResurrection12 = "BuyDiamondTipOnResurrection12Panel";
    public const string ToyExchangePanel = "ToyExchangePanel";
    public const string RideChoosePanel = "RideChoosePanel";
    public const string PetChoosePanel = "PetChoosePanel";
    /// <summary>
    /// Unlike the ride and pet choosers above, the value does not repeat the constant's name.
    /// </summary>
    public const string RoleChoosePanel = "RolesPanel";
    public const string LoadingAllPetAssetPanel = "LoadingAllPetAssetPanel";
    public const string TaskPanel = "BurloTaskPanel";
    public const string GameRun = "GameRunPanel";
    public const string Name = "BurloPetAtlasPanel";
    public const string RetreatPanel = "GameRetreatPanel";
}
