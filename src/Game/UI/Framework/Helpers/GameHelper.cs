using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>Small services that screens and the run share.</summary>
public static partial class GameHelper
{
    private const string SavedTimeFormat = "yyyy-M-d H:m:s";

    /// <summary>The game was started from the menus.</summary>
    public static bool isGame => UIManager.instance != null;

    /// <inheritdoc cref="DialogUI"/>
    public static void ShowDialogPanel(
        UIManager? uiManager,
        string TipString,
        CallBack_Void_B? callBack,
        bool isPay,
        int payid,
        string btnStr,
        int _buyItem
    ) => DialogUI.ShowDialog(TipString, callBack, isPay, payid, btnStr, _buyItem);

    /// <summary>Adds one more pair of swipe handlers to a panel.</summary>
    public static void addTouchListener(
        SceneObject obj,
        CallBack_Void? callbackLeft,
        CallBack_Void? callbackRight
    ) =>
        obj.GetOrAdd<TouchListener>().mOnSliderListener += toRight =>
            (toRight ? callbackRight : callbackLeft)?.Invoke();

    public static void addTouchListener(
        Component component,
        CallBack_Void? callbackLeft,
        CallBack_Void? callbackRight
    ) => addTouchListener(component.Owner, callbackLeft, callbackRight);

    /// <summary>Makes a label follow an item's count.</summary>
    public static void addItemListener(ItemIDCustom id, Label label) =>
        label.Owner.Add<ItemListener>().Init(id, label);

    public static void addItemListener(ItemID id, Label label) => addItemListener((ItemIDCustom)id, label);

    public static void addItemListener(int id, Label label) => addItemListener((ItemIDCustom)id, label);

    /// <summary>Shows the atlas sprite of that name, or hides the image for an empty name.</summary>
    public static void SetSpriteCustom(Image? im, string? st)
    {
        if (im == null)
            return;

        im.IsEnabled = !string.IsNullOrEmpty(st);
        if (!string.IsNullOrEmpty(st))
            ImageUtil.SetSprite(im, st);
    }

    /// <summary>Shows the sprite, or hides the image if there is none.</summary>
    public static void SetSpriteCustom(Image? im, Sprite? sprite)
    {
        if (im == null)
            return;

        im.IsEnabled = sprite is not null;
        im.Sprite = sprite ?? im.Sprite;
    }

    public static void SetSpriteCustom(Button button, string? st) => SetSpriteCustom(button.Get<Image>(), st);

    public static void SetSpriteCustom(Button button, Sprite? sprite) =>
        SetSpriteCustom(button.Get<Image>(), sprite);

    public static void SetLayer(SceneObject go, Layer layer) => go.SetLayerOfSubtree(layer);

    /// <summary>Gives an image the largest size of its sprite's shape that fits.</summary>
    public static void setScaleBySize(Image us, Vector2 size)
    {
        us.SetNativeSize();
        var native = new Vector2(us.PreferredWidth, us.PreferredHeight);

        // An image without a sprite has no shape to keep.
        if (native is { X: > 0, Y: > 0 })
            us.Rect.Size = native * Math.Min(size.X / native.X, size.Y / native.Y);
    }

    /// <summary>A routine that calls back after so many seconds.</summary>
    public static IEnumerator<Wait> YieldCallback(UIManager? uimanager, float t, CallBack_Void? callback)
    {
        yield return Wait.Seconds(t);
        callback?.Invoke();
    }

    /// <summary>A routine that shows a tip after so many seconds.</summary>
    public static IEnumerator<Wait> showAlertTip(UIManager uiManager, string tip, float delayTime) =>
        YieldCallback(uiManager, delayTime, () => uiManager.showAlertTip(tip));

    /// <summary>Saves a time to the second.</summary>
    public static void saveTimeByKey(string key, DateTime time) => PlayerUtils.Save(key, TextOf(time));

    /// <summary>The saved time, or else the given one.</summary>
    public static DateTime getTimeByKey(string key, DateTime time) =>
        DateTime.TryParse(
            PlayerUtils.GetString(key, TextOf(time)),
            CultureInfo.InvariantCulture,
            out var saved
        )
            ? saved
            : time;

    /// <summary>How many kinds of item have that tag.</summary>
    public static int getItemCountByTag(string tag) => ItemManager.instance.getItemsByTag(tag)?.Count ?? 0;

    private static string TextOf(DateTime time) =>
        time.ToString(SavedTimeFormat, CultureInfo.InvariantCulture);
}
