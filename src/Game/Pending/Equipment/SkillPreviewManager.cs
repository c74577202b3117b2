namespace LaneRunner.Game.Meta.Equipment;

/// <summary>What a skill preview shows.</summary>
public enum SkillShowType
{
    NONE,
    RIDER,
    PET,
    WEAPON,
    ROLE,
}

/// <summary>A 3D preview of a thing's skill, with the sounds that it plays.</summary>
public sealed class SkillPreviewControl : Script
{
    public SoundSource? skillPreviewAudio;
    public SceneObject? bulletAudiosParent;
    public SceneObject? monsterAudiosParent;
}

/// <summary>Shows one skill preview at a time.</summary>
public static class SkillPreviewManager
{
    public static SkillPreviewControl? ShowSkillPreview(int itemId) => null;

    public static void DestroySkillPreview() { }
}

/// <summary>The skill panel of a thing.</summary>
public static class SkillMessageShowUI
{
    public static void Show(int itemId, SkillShowType type) { }
}

/// <summary>Shows or hides the menu's model stage.</summary>
public static class DemoSceneManager
{
    public static void IsShowDemoScene(bool isShow) { }
}

/// <summary>The hint before an unlock, with its price.</summary>
public static class UnLockItemHintUI
{
    public static void Show(
        Item item,
        int payId,
        CallBack_Void_B callback,
        PayPosCustom pos,
        CallBack_Void? onStart,
        bool isClose
    ) { }
}

/// <summary>The lists of equipment icons.</summary>
public static class EquipIconsList
{
    public static int curActiveCount;
}

/// <summary>The companion screen.</summary>
public static class UICompanion
{
    public static void Show(bool isGame, CallBack_Void callback) =>
        UIManager.instance.ShowPanel("UICompanion", 0);
}
