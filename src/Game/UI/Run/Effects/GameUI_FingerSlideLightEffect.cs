namespace LaneRunner.Game.UI.Run;

/// <summary>
/// While on, a light trail follows the finger, and each time the finger has slid far enough a hit burst plays at one
/// of several fixed points. Switching it on starts the shooting guide.
/// </summary>
public sealed class GameUI_FingerSlideLightEffect : Script
{
    private const string HideRoutine = "HideTrail";

    public TrailDrawer SlideEffect;
    public int HitEffectBuffCount = 5;
    public SceneObject HitEffectTemplate;
    public SceneObject[] HitEffectPosition = [];
    public Gameui_ShootGuid? guid;

    /// <summary>Seconds that the trail lingers after the finger leaves.</summary>
    public float HideDelay = 0.1f;

    /// <summary>How far, as a share of the screen, the finger slides from one burst to the next.</summary>
    public float HitLength = 0.15f;
    public string? hitSoundName;

    public float TrailTime;
    public Vector2 viewPort;
    public Touch t;
    public Vector3 lastHitViewPort;

    private FingerBursts? bursts;
    private bool isOn;

    public bool isActive
    {
        get => isOn;
        set
        {
            isOn = value;
            if (value)
                guid?.TryStartGuid();
        }
    }

    public int lastHitParticalIndex => bursts?.LastIndex ?? 0;

    public IReadOnlyList<ParticleEmitter> HitEffectBuffList => bursts?.Pool ?? [];

    protected override void OnStart()
    {
        TrailTime = SlideEffect.Seconds;
        bursts = new FingerBursts(Owner, HitEffectTemplate, HitEffectBuffCount);
        bursts.Fill();
    }

    protected override void OnUpdate()
    {
        if (!isOn || Controls.Touches.Count == 0)
            return;

        t = Controls.Touches[0];
        viewPort = new Vector2(t.Position.X / Screen.Width, t.Position.Y / Screen.Height);
        TrailStep();
        BurstStep();
    }

    private void TrailStep()
    {
        if (t.Phase == TouchPhase.Began)
            ShowTrail();
        else if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            SlideEffect.Seconds = HideDelay;
            StartRoutine(HideLater(), HideRoutine);
        }

        if (!SlideEffect.Owner.IsActiveSelf)
            ShowTrail();
        SlideEffect.Owner.LocalPosition = ShootInputManager.getPosInCanvas(viewPort);
    }

    private void ShowTrail()
    {
        SlideEffect.Seconds = TrailTime;
        StopRoutines(HideRoutine);
        SlideEffect.Owner.SetActive(true);
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(HideDelay);
        SlideEffect.Owner.SetActive(false);
    }

    private void BurstStep()
    {
        Vector3 point = new(viewPort.X, viewPort.Y, 0);
        if (t.Phase == TouchPhase.Began)
            lastHitViewPort = point;
        else if (t.Phase == TouchPhase.Moved && Vector3.Distance(point, lastHitViewPort) > HitLength)
        {
            lastHitViewPort = point;
            Burst();
        }
    }

    private void Burst()
    {
        ParticleEmitter burst = bursts!.PlayNext(hitSoundName);
        SceneObject spot = Chance.Pick(HitEffectPosition);
        // The points stand on the HUD's own canvas, where the burst plays: seen through the run's camera, as a
        // point of the world, they would send it off the screen.
        burst.Owner.Position = spot.Position;
        float degrees = MathF.Atan2(t.Delta.Y, t.Delta.X) * 180 / MathF.PI;
        burst.Owner.LocalRotation = Quaternion.Euler(0, 0, degrees);
    }
}
