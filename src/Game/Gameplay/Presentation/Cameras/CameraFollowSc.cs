namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// The camera of the rowing road. It follows the boat by one of its presets, moves aside with the boat's lane,
/// bobs for a moment when the boat is hit, shows speed lines, and comes close while an enemy chases the boat.
/// </summary>
public sealed class CameraFollowSc : Script
{
    private const int NormalPreset = 0;
    private const int EnemyPreset = 1;
    private const int LowPreset = 2;
    private const int HighPreset = 3;
    private const string SpeedEffect = "SpeedEffect";
    private const string EnemyCloseRoutine = "EnemyClose";
    private const float BobSeconds = 0.5f;
    private const float BobHeight = 0.2f;
    private const float BobRate = 50f;
    private const float ChaseSeconds = 6f;
    private const float EnemyLeavesSeconds = 1f;

    public static CameraFollowSc? self;

    public CamareAttribute? curAttribute;

    /// <summary>By index: 0 normal, 1 close to a chasing enemy, 2 and 3 special.</summary>
    public CamareAttribute[] attributes = [];
    public SceneObject target;
    public float distance = 10f;
    public float height = 5f;
    public float lookAtHeight;
    public float shiftAngle;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public float shiftDamping = 3f;
    public float distanceDamping = 10f;
    public SceneObject? SkyBox;
    public SceneObject? Self;
    public bool openEnemy;
    public SceneObject? Enemy;
    public Healthy? healthy;

    /// <summary>The rendering camera: a child that takes the lane's shift.</summary>
    public SceneObject Cam;
    public bool isSmoothLook;

    /// <summary>What is moved and turned.</summary>
    public SceneObject positionTransform;

    /// <summary>The speed lines.</summary>
    public SceneObject AccParticle;
    public float currentHeight;
    public float currentDistance;
    public float currentShift;
    public float currentLookatHeight;
    public Vector3 lookPosition;

    /// <summary>The shape of the bob after a hit.</summary>
    public Curve PingPong = new();
    public bool EnabledPingPong;
    public float h;
    public float time;

    /// <summary>How far aside the camera moves for each lane.</summary>
    public float maxShift = 1.5f;
    public bool openEffect;
    public EnemyAnimSc? enemyAnim;
    public Vector3 camPos;
    public CurveKey[]? ks;

    private static bool IsHeld => Master.GameState is GameState.Pause or GameState.Die;

    protected override void OnWake() => self = this;

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (IsHeld || Self == null)
            return;

        if (EnabledPingPong)
        {
            h = BobHeight * PingPong.Evaluate(Time.Now * BobRate);
            Self.Position += Vector3.Up * h;
            time += Time.Delta;
        }
        if (time > BobSeconds)
            (time, EnabledPingPong) = (0f, false);

        int lane = PlayerControl.Instance.OrNull()?.character.trackId ?? 0;
        Cam.LocalPosition = Vector3.Lerp(
            Cam.LocalPosition,
            new Vector3(-maxShift * lane, 0f, 0f),
            5f * Time.Delta
        );
    }

    protected override void OnLateUpdate()
    {
        if (IsHeld || target == null || curAttribute is not { } preset)
            return;

        float dt = Time.Delta;
        currentHeight = Scalar.Lerp(currentHeight, target.Position.Y + preset.height, heightDamping * dt);
        currentShift = Scalar.Lerp(currentShift, preset.shiftAngle, rotationDamping * dt);
        currentDistance = Scalar.Lerp(currentDistance, preset.distance, distanceDamping * dt);
        currentLookatHeight = Scalar.Lerp(currentLookatHeight, preset.lookAtHeight, heightDamping * dt);

        Vector3 behind = target.Position - target.Forward * currentDistance + target.Right * currentShift;
        camPos = new Vector3(behind.X, currentHeight, Scalar.Lerp(camPos.Z, behind.Z, 3f * dt));
        positionTransform.Position = camPos;

        Vector3 look = target.Position + target.Up * currentLookatHeight;
        if (isSmoothLook)
            look = lookPosition = Vector3.Lerp(lookPosition, look, 10f * dt);
        positionTransform.LookAt(look);
        if (SkyBox != null)
            SkyBox.Position = Owner.Position;
    }

    public void Init()
    {
        Self = Owner;
        isSmoothLook = false;
        curAttribute = attributes.ElementAtOrDefault(NormalPreset);
        if (curAttribute is null)
            return;

        (currentDistance, currentHeight) = (curAttribute.distance, curAttribute.height);
        (shiftAngle, lookAtHeight) = (curAttribute.shiftAngle, curAttribute.lookAtHeight);
    }

    /// <summary>Eases into a preset. While an enemy is close only the high preset is taken.</summary>
    public void SetCameraAttri(int id)
    {
        if (!openEnemy)
        {
            curAttribute = attributes[id];
            heightDamping = id == LowPreset ? 2f : 4f;
        }
        if (id == HighPreset)
            (curAttribute, heightDamping) = (attributes[HighPreset], 1f);
    }

    /// <summary>Jumps to a preset.</summary>
    public void SetCameraAttriDirect(int id)
    {
        CamareAttribute preset = curAttribute = attributes[id];
        (currentDistance, currentHeight) = (preset.distance, preset.height);
        (currentShift, lookAtHeight) = (preset.shiftAngle, preset.lookAtHeight);
        Vector3 at = target.Position - target.Forward * preset.distance + target.Right * preset.shiftAngle;
        positionTransform.Position = new Vector3(at.X, preset.height, at.Z);
    }

    /// <summary>Scene 2 eases where the camera looks.</summary>
    public void SetSmoothLook(int sceneId)
    {
        isSmoothLook = sceneId == 2;
        if (isSmoothLook && curAttribute is { } preset)
            lookPosition = target.Position + target.Up * preset.lookAtHeight;
    }

    public void StartSpeedEffect(float duration)
    {
        StopRoutines(SpeedEffect);
        StartRoutine(ShowSpeedLines(duration), SpeedEffect);
    }

    public void StopSpeedEffect()
    {
        if (!openEffect)
            return;

        StopRoutines(SpeedEffect);
        openEffect = false;
        AccParticle.SetActive(false);
    }

    /// <summary>Comes close for a while, with the chasing enemy in view.</summary>
    public IEnumerator<Wait> EnemyClose()
    {
        curAttribute = attributes[EnemyPreset];
        openEnemy = true;
        Enemy?.SetActive(true);
        if (enemyAnim != null)
            enemyAnim.PlayID = healthy != null && healthy.HealthyValue < 1 ? 2 : 1;
        yield return Wait.Seconds(ChaseSeconds);
        openEnemy = false;
        curAttribute = attributes[NormalPreset];
        yield return Wait.Seconds(EnemyLeavesSeconds);
        Enemy?.SetActive(false);
    }

    public void StartEnemyClose()
    {
        StopRoutines(EnemyCloseRoutine);
        StartRoutine(EnemyClose(), EnemyCloseRoutine);
    }

    /// <summary>Sends the enemy away at once, and the camera back to its normal preset.</summary>
    public void HideEnemy()
    {
        StopRoutines(EnemyCloseRoutine);
        Enemy?.SetActive(false);
        openEnemy = false;
        curAttribute = attributes.ElementAtOrDefault(NormalPreset);
    }

    /// <summary>Makes the bob: up and down once, repeating back and forth.</summary>
    public void GetCurve()
    {
        ks =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new CurveKey(i * 0.25f, 0.5f * MathF.Sin(i * MathF.PI / 2f))),
        ];
        PingPong = new Curve(ks.Where((_, i) => i != 2)) { Wrap = CurveWrap.PingPong };
    }

    private IEnumerator<Wait> ShowSpeedLines(float duration)
    {
        openEffect = true;
        AccParticle.SetActive(true);
        yield return Wait.Seconds(duration);
        openEffect = false;
        AccParticle.SetActive(false);
    }
}
