namespace LaneRunner.Game.UI.Menus;

/// <summary>What the loading screen loads.</summary>
public enum LoadingType
{
    Init,
    CustomUI,
    LevelMode,
    ChooseCharacterUI,
}
