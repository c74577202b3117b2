/*
 * Keeps one clone of an effect and moves it on and off a named bone. Show checks its two strings,
 * finds the bone and loads the template, and any failure logs an error and returns before isShow
 * is set. Hide detaches and deactivates the clone but keeps it, so a later Show only has to parent
 * it again.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An effect worn on a bone of the player or the boss during the close attack. It is made once.</summary>
public sealed class BossFixedEffectVO
{
    public string tag = "";

    /// <summary>The player role it is for; -1 for any.</summary>
    public int playerId = -1;
    public string effectPath = "";
    public string bingPlayerName = "";
    public SceneObject? effectObj;
    public bool isShow;

    public void Show(IReadOnlyList<SceneObject> roots)
    {
        if (string.IsNullOrEmpty(effectPath))
        {
            DebugLog.Error("特效路径出错: " + effectPath);
            return;
        }
        if (string.IsNullOrEmpty(bingPlayerName))
        {
            DebugLog.Error("绑定的骨骼出错: " + bingPlayerName);
            return;
        }
        // Roots are searched in the caller's order and the first match wins, so the order matters
        // when two models share a bone name.
        SceneObject? bone = roots
            .Select(root => ModelController.FindChildByName(root, bingPlayerName))
            .FirstOrDefault(found => found != null);
        if (bone == null)
        {
            DebugLog.Error("找不到骨骼: " + bingPlayerName);
            return;
        }
        // Once a clone exists, effectPath is no longer loaded from.
        if (effectObj == null)
        {
            if (Resources.Load<SceneObject>(effectPath) is not { } template)
            {
                DebugLog.Error("找不到特效: " + effectPath);
                return;
            }
            effectObj = template.Clone();
        }

        effectObj.SetParent(bone, keepWorldPose: false);
        TolvaneTransformUtil.ResetTransLocal(effectObj);
        effectObj.SetActive(true);
        isShow = true;
    }

    public void Hide()
    {
        if (!isShow || effectObj == null)
            return;
        effectObj.SetParent(null);
        effectObj.SetActive(false);
        isShow = false;
    }
}
