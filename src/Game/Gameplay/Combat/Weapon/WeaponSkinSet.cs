namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The two looks of a weapon model, each with its effect: the first for an owned weapon below its top feed level,
/// the second, full-level look otherwise (an unowned weapon shows off its best). It refreshes whenever it is shown.
/// </summary>
public sealed class WeaponSkinSet : Script
{
    private const string StartParameter = "Start";

    public SceneObject? SkinOne;
    public SceneObject? SkinTwo;
    public SceneObject? EffectOne;
    public SceneObject? EffectTwe;

    /// <summary>The weapon's item id; below 1100 it is an index from 0.</summary>
    public int WeaponId;

    /// <summary>Driven by <see cref="ShowWeaponAni"/>; nothing assigns it.</summary>
    public Animator? ani;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (DataController.instance.OrNull() is null)
        {
            Show(first: true);
            return;
        }

        bool first = IsShowOneSkin();
        if (SkinOne.OrNull() is null)
            Log.e("没有SkinOne");
        if (SkinTwo.OrNull() is null)
            Log.e("没有SkinTwo");
        Show(first);
    }

    /// <summary>Whether the first look is due: for an owned weapon below its top feed level.</summary>
    public bool IsShowOneSkin()
    {
        if (WeaponManager.instance.getWeapon(WeaponId) is not { } row)
        {
            Log.e("未获取到武器ID为" + NumberText.Of(WeaponId) + "的数据");
            return true;
        }

        return row.isGet() && !row.isMaxExp;
    }

    public void ShowMaxLevelSkin() => Show(first: false);

    public IEnumerator<Wait> ShowWeaponAni()
    {
        ani?.Set(StartParameter, 1);
        yield return Wait.Frame;
        ani?.Set(StartParameter, 0);
    }

    private void Show(bool first)
    {
        SkinOne.OrNull()?.SetActive(first);
        EffectOne.OrNull()?.SetActive(first);
        SkinTwo.OrNull()?.SetActive(!first);
        EffectTwe.OrNull()?.SetActive(!first);
    }
}
