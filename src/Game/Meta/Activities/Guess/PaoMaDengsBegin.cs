namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// Brings up the lamps round the guessing card when the screen opens: they appear one after another, then light in
/// alternation. Until that is done the lamps ignore the game and bets wait.
/// </summary>
public sealed class PaoMaDengsBegin : Script
{
    public const string LampPrefix = "PMDeng_";
    public const string BulbName = "Point";

    public static PaoMaDengsBegin? instance;

    /// <summary>The opening sequence is running; bets wait for it.</summary>
    public bool doingPaoMaDengsBegin = true;

    /// <summary>Seconds between lamps as they appear, and as they light.</summary>
    public float BeginSpeed = 0.03f;
    public float LightSpeed = 0.03f;

    /// <summary>The lamps by number, from the children named "PMDeng_" and a number.</summary>
    public Dictionary<int, PaoMaDeng> PaoMaDengs = [];

    public static PaoMaDengsBegin? SharedPaoMaDengsBegin => instance;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => StartRoutine(DoPaoMaDengsBegin());

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public IEnumerator<Wait> DoPaoMaDengsBegin()
    {
        yield return Wait.Frame;
        int colours = UIGuessManager.SharedUIGuessManager!.pmdColorsConfigList.Count;
        int children = Owner.Children.Count;
        for (int i = 0; i < children; i++)
        {
            if (Owner.Find(LampPrefix + NumberText.Of(i)) is not { } child)
                continue;
            PaoMaDeng lamp = child.Require<PaoMaDeng>();
            PaoMaDengs[i] = lamp;
            child.SetActive(false);
            lamp.mStartColorId = i % colours;
            lamp.mStartFlash = i % 2 == 1;
        }
        yield return Wait.Frame;
        for (int i = children - 1; i >= 0; i--)
        {
            PaoMaDeng lamp = PaoMaDengs[i];
            lamp.Owner.SetActive(true);
            lamp.ChangeFlash(false);
            yield return Wait.Seconds(BeginSpeed);
        }
        for (int i = children - 1; i >= 0; i--)
        {
            PaoMaDeng lamp = PaoMaDengs[i];
            lamp.Owner.SetActive(true);
            Image bulb = lamp.Owner.Child(BulbName).Require<Image>();
            ImageUtil.SetSprite(
                bulb,
                lamp.mStartFlash ? MarqueeLamp.altasname_flash : MarqueeLamp.altasname_unflash
            );
            yield return Wait.Seconds(LightSpeed);
        }
        doingPaoMaDengsBegin = false;
    }
}
