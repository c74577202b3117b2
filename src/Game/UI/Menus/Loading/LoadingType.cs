namespace LaneRunner.Game.UI.Menus;

/// <summary>What a loading leads to. The menu kinds load "Menu", the run kinds "RowingLevelModel".</summary>
public enum LoadingType
{
    Init,
    CustomUI,
    LevelMode,
    ChooseCharacterUI,
    SelectLevelUI,
    SavePartner,
    SavePartnerUI,
    Endless,
}

public static class LoadingTypeExtensions
{
    public static bool IsRun(this LoadingType type) =>
        type is LoadingType.LevelMode or LoadingType.SavePartner or LoadingType.Endless;
}
