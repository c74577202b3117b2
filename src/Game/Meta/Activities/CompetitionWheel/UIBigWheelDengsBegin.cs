/*
 * Plays the opening of the wheel's rim as one routine started with the object. It first hides the
 * lamps and gives each its starting colour and flash, then shows them in list order. Until the
 * last one is on, the shared flag makes every lamp skip its own update.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>Switches the wheel's lamps on one after another when the wheel opens; they wait until it is done.</summary>
public sealed class UIBigWheelDengsBegin : Script
{
    /// <summary>A lamp of the rim and its picture.</summary>
    public sealed class WheelDeng
    {
        public UIBigWheelDeng BigWheelDengObj;
        public Image dengSprite;
    }

    public static UIBigWheelDengsBegin? instance;

    public bool doingBigWheelDengsBegin = true;

    /// <summary>Seconds between two lamps coming on.</summary>
    public float BeginSpeed = 0.04f;
    public float LightSpeed = 0.04f;
    public WheelDeng[] BigWheelDengList = [];

    public static UIBigWheelDengsBegin? SharedBigWheelDengsBegin => instance;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it is still this object, so a newer one that has
        // taken over stays registered.
        if (instance == this)
            instance = null;
    }

    protected override void OnStart() => StartRoutine(DoBigWheelDengsBegin());

    public IEnumerator<Wait> DoBigWheelDengsBegin()
    {
        yield return Wait.Frame;
        int colours = UIBigWheelManager.SharedUIBigWheelManager!.bwdColorsConfigList.Count;
        for (int i = 0; i < BigWheelDengList.Length; i++)
        {
            UIBigWheelDeng lamp = BigWheelDengList[i].BigWheelDengObj;
            lamp.Owner.SetActive(false);
            // Colours repeat along the rim and odd lamps start flashed: with 5 colours, lamp 7
            // gets colour 2 and a flash.
            lamp.mStartColorId = i % colours;
            lamp.mStartFlash = i % 2 == 1;
        }
        yield return Wait.Frame;
        foreach (WheelDeng lamp in BigWheelDengList)
        {
            lamp.BigWheelDengObj.Owner.SetActive(true);
            ImageUtil.SetSprite(lamp.dengSprite, MarqueeLamp.altasname_unflash);
            yield return Wait.Seconds(BeginSpeed);
        }
        // Cleared after the last lamp's pause, which lets the lamps follow the wheel's state.
        doingBigWheelDengsBegin = false;
    }
}
