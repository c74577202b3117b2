/*
 * Runs one debuff display from ActiveCountTime, through RefreshLeftTimeAndDebuff on each frame, to
 * onDebuffEnd. The value passed in is taken as already reduced by a pickup, so the removed amount
 * is kept in _ToDecDebuffCount, offset against that value and drained over time, which makes the
 * bar glide instead of jump. OnUpdate separately moves the removing icon. The two meet in
 * isRemove: the icon's landing sets it for the player, and a later refresh with nothing left to
 * drain clears it.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The debuff on the player or an NPC runner: after a warning, a bar of the debuff and the time left. A pickup
/// that removes some of it lets the bar drain to its new level, and flies a removing icon to the bar.
/// </summary>
public sealed class GameUI_TimeCountDown : Script
{
    private const int PlayerDebuff = 1;
    /// <summary>
    /// The icon type whose bar shows the debuff itself; other types show the maximum less the
    /// debuff. The same number also indexes the three sprite arrays.
    /// </summary>
    private const int IncreasingIcon = 1;
    private const float IconPopSeconds = 0.5f;
    private const float BarGrowSeconds = 0.3f;
    private const float TimeTurnSeconds = 2;
    private const float RemoveTurnDegrees = 30;
    private const float RemoveTurnSeconds = 0.5f;

    public ProgressBar LeftTimeProgress;
    public Label LeftTimeText;

    /// <summary>Debuff units a second at which a removed amount drains out of the bar.</summary>
    public float DecSpeed = 20;
    public float TweenColorDuration = 0.4f;
    public GameUI_Warning Warning;
    public Image ToAddTimeImage;
    public Color ToAddTimeImageTweenColor = new(1f, 0.85f, 0.3f, 0f);
    public Curve ToAddTimeImageAni = Curve.Linear((0, 0), (1, 1));
    public SceneObject MainArea;
    public CanvasRect IconArea;
    public CanvasRect ProgressArea;
    public CanvasRect LeftTimeArea;
    public Image DamageSourceIcon;
    public Image DamageProgressIcon;
    public Image DecDebuffIcon;
    public Sprite[] DamageSourceIconSprite = [];
    public Sprite[] DamageProgressIconSprite = [];
    public Sprite[] DecDebuffIconSprite = [];
    public float DecIconMovingTime = 1;

    private bool isProgressIncrease;
    private bool isPlayer;
    /// <summary>
    /// Debuff units picked up but not yet drained from the bar; ActiveCountTime clears it so that
    /// nothing carries over to a new debuff.
    /// </summary>
    private float _ToDecDebuffCount;
    /// <summary>
    /// A count of pickup flashes still running, not a flag; the drain waits until it is back at
    /// zero.
    /// </summary>
    private int isShowNextValue;
    private Tween? tween;
    private TweenSequence? seq;
    private bool isRemove;
    /// <summary>
    /// The NPC's debuff at the last refresh; a lower value now means the debuff is being pushed
    /// back.
    /// </summary>
    private float preDebuffValue;
    private bool isIconMoving;
    private float passedMovingTime;
    private Vector3 InitPos;
    /// <summary>
    /// The bar's full size, read once before the first entrance shrinks it; reading it again after
    /// an interrupted entrance could give a partial width.
    /// </summary>
    private Vector2? progressSize;

    public void ActiveCountTime(
        int npcType,
        int iconType,
        float timeCurrVal,
        float debuffCurrVal,
        float debuffTotalVal
    )
    {
        Owner.SetActive(true);
        LeftTimeProgress.NextValue = 0;
        Warning.ShowWarning(PlayEntrance, isEnd: true);
        ShowTime(timeCurrVal);

        isProgressIncrease = iconType == IncreasingIcon;
        isPlayer = npcType == PlayerDebuff;
        LeftTimeProgress.MaxValue = debuffTotalVal;
        LeftTimeProgress.CurrentValue = debuffCurrVal;
        _ToDecDebuffCount = 0;
        // An increasing bar previews a stretch inside its current fill, so the preview must lie on
        // top. Otherwise the preview starts at 0 and reaches past the fill, so the fill goes on
        // top and leaves just the extra stretch visible.
        if (isProgressIncrease)
            DrawLast(LeftTimeProgress.Fill_Next);
        else
        {
            DrawLast(LeftTimeProgress.Fill_Current);
            LeftTimeProgress.NextValue_min = 0;
        }

        DrawLast(DecDebuffIcon.Rect);
        DecDebuffIcon.Owner.SetActive(false);
        // A debuff that ended while its icon flew leaves the flight to the new one, which has had no pickup yet.
        isIconMoving = false;
        isRemove = false;
        SetSprite(DamageSourceIcon, DamageSourceIconSprite, iconType);
        SetSprite(DamageProgressIcon, DamageProgressIconSprite, iconType);
        SetSprite(DecDebuffIcon, DecDebuffIconSprite, iconType);
        preDebuffValue = 0;
    }

    /// <summary>Every frame of the debuff: the time left, and the bar eased towards the game's value.</summary>
    public void RefreshLeftTimeAndDebuff(float timeCurrVal, float debuffCurrVal, bool isRemove)
    {
        ShowTime(timeCurrVal);
        if (isShowNextValue == 0 && _ToDecDebuffCount > 0)
            _ToDecDebuffCount = Math.Max(0, _ToDecDebuffCount - Time.Delta * DecSpeed);

        // With a maximum of 100, a pickup of 10 that takes the debuff from 60 to 50 leaves an
        // increasing bar at 50 + 10 = 60, falling to 50 as the pending amount drains. The other
        // kind starts at 100 - 50 - 10 = 40 and rises to 50. At the default DecSpeed of 20 that
        // takes half a second.
        float shown = isProgressIncrease
            ? debuffCurrVal + _ToDecDebuffCount
            : LeftTimeProgress.MaxValue - debuffCurrVal - _ToDecDebuffCount;
        LeftTimeProgress.CurrentValue = Math.Min(LeftTimeProgress.MaxValue, shown);

        // An NPC has no pickups, so its icon turns for as long as the debuff falls from one
        // refresh to the next. The player's icon stays until the pending amount is used up.
        if (!isPlayer)
        {
            bool isPushedBack = debuffCurrVal < preDebuffValue;
            preDebuffValue = debuffCurrVal;
            if (isPushedBack != this.isRemove)
            {
                if (isPushedBack)
                    StartTurning();
                else
                    StopRemoving();
            }
        }
        else if (_ToDecDebuffCount <= 0 && this.isRemove)
            StopRemoving();
    }

    /// <summary>A pickup took this much off the player's debuff; an NPC's debuff takes no pickups.</summary>
    public void pickUpDecDebuffCount(float DecCount, Vector3 startPos)
    {
        if (!isPlayer)
            return;

        _ToDecDebuffCount += DecCount;
        FlashPickup();
        StartIconFlight(startPos);
    }

    /// <summary>
    /// MainArea is shut as well as the owner, so that the next debuff shows only its warning until
    /// PlayEntrance opens the area.
    /// </summary>
    public void onDebuffEnd(bool isSuccess)
    {
        MainArea.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isIconMoving)
        {
            if (isRemove)
                DecDebuffIcon.Owner.Position = LeftTimeProgress.Fill_Current!.Owner.Position;
            return;
        }

        // The bar may move during the flight, so the preview is marked again from its current
        // value while a flash runs.
        if (isShowNextValue > 0)
            MarkPreview();
        passedMovingTime = Math.Min(passedMovingTime + Time.Delta, DecIconMovingTime);
        // The target is read anew each frame because the fill can move while the icon flies.
        Vector3 target = LeftTimeProgress.Fill_Current!.Owner.Position;
        DecDebuffIcon.Owner.Position = Vector3.Lerp(InitPos, target, passedMovingTime / DecIconMovingTime);
        if (passedMovingTime >= DecIconMovingTime)
        {
            isIconMoving = false;
            StartTurning();
        }
    }

    private void PlayEntrance()
    {
        MainArea.SetActive(true);
        Vector2 full = progressSize ??= ProgressArea.Size;
        IconArea.Owner.LocalScale = Vector3.Zero;
        ProgressArea.Size = full with { X = 0 };
        LeftTimeArea.Owner.LocalRotation = Quaternion.Euler(90, 0, 0);
        seq?.Kill();
        seq = Tweens
            .Sequence()
            .Then(IconArea.Owner.TweenScale(1, IconPopSeconds).Eased(Ease.OutElastic))
            .Then(ProgressArea.TweenSize(full, BarGrowSeconds).Eased(Ease.Linear))
            .Then(
                LeftTimeArea
                    .Owner.TweenLocalRotation(Quaternion.Identity, TimeTurnSeconds)
                    .Eased(Ease.OutElastic)
            );
    }

    /// <summary>Shows the stretch about to be removed, and cuts the pending amount to what the bar holds.</summary>
    private void MarkPreview()
    {
        // Cutting the pending amount keeps the drain within the bar: an increasing bar at 5 with 8
        // pending keeps 5, and another bar at 95 of 100 with 10 pending also keeps 5.
        float current = LeftTimeProgress.CurrentValue;
        if (isProgressIncrease)
        {
            LeftTimeProgress.NextValue = current;
            LeftTimeProgress.NextValue_min = current - _ToDecDebuffCount;
            if (current - _ToDecDebuffCount <= 0)
                _ToDecDebuffCount = current;
            return;
        }

        LeftTimeProgress.NextValue = current + _ToDecDebuffCount;
        if (current + _ToDecDebuffCount >= LeftTimeProgress.MaxValue)
            _ToDecDebuffCount = LeftTimeProgress.MaxValue - current;
    }

    private void FlashPickup()
    {
        isShowNextValue++;
        // The earlier flash is completed before the new preview is marked, since its ending resets
        // NextValue and would wipe the new mark.
        if (tween is { IsActive: true } running)
            running.Complete();
        MarkPreview();
        ToAddTimeImage.Color = Color.White;
        tween = ToAddTimeImage
            .TweenColor(ToAddTimeImageTweenColor, TweenColorDuration)
            .Eased(ToAddTimeImageAni)
            .WhenDone(() =>
            {
                isShowNextValue--;
                LeftTimeProgress.NextValue = 0;
                if (isProgressIncrease)
                    LeftTimeProgress.NextValue_min = 0;
            });
    }

    private void StartIconFlight(Vector3 worldPosition)
    {
        // An icon already flying or turning serves later pickups too; they add to the pending
        // amount without a second flight.
        if (DecDebuffIcon.Owner.IsActiveSelf)
            return;

        DecDebuffIcon.Owner.SetActive(true);
        DecDebuffIcon.Owner.LocalScale = Vector3.One;
        DecDebuffIcon.Owner.LocalRotation = Quaternion.Identity;
        CanvasRoot canvas = UIHelpGetCanvas.GetCanvas();
        InitPos = canvas.Owner.TransformPoint(
            QuelmGameHelper.WorldToCameraUIPoint(worldPosition, canvas.Rect)
        );
        DecDebuffIcon.Owner.Position = InitPos;
        passedMovingTime = 0;
        isIconMoving = true;
    }

    private void StartTurning()
    {
        isRemove = true;
        // An NPC's icon has had no flight to switch it on, so it is activated here. Old tweens are
        // killed and the rotation reset so that each turn starts from upright.
        DecDebuffIcon.Owner.SetActive(true);
        DecDebuffIcon.Owner.KillTweens();
        DecDebuffIcon.Owner.LocalRotation = Quaternion.Identity;
        DecDebuffIcon
            .Owner.TweenLocalAngles(new Vector3(0, 0, RemoveTurnDegrees), RemoveTurnSeconds)
            .Eased(Ease.Linear)
            .Looping(LoopStyle.BackAndForth);
    }

    private void StopRemoving()
    {
        isRemove = false;
        DecDebuffIcon.Owner.KillTweens();
        DecDebuffIcon.Owner.SetActive(false);
    }

    private void ShowTime(float seconds) =>
        LeftTimeText.Text = QuelmGameHelper.secIntToMinuteStr((int)seconds);

    private static void DrawLast(CanvasRect? element) => element?.Owner.MoveToLastSibling();

    /// <summary>
    /// An index outside the array leaves the image with the sprite it already has.
    /// </summary>
    private static void SetSprite(Image image, Sprite[] sprites, int index)
    {
        if (index >= 0 && index < sprites.Length)
            image.Sprite = sprites[index];
    }
}
