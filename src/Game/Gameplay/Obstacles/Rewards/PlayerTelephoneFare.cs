/*
 * Lays a list of amounts as pickups over time and keeps track of them until they are collected or
 * passed. CreateAllTelephoneFare starts the LayAll routine, which works out the rows and has
 * CreateATelephoneFare drop each pickup onto the ground. Each one joins telephoneFareList and its
 * amount is added to the run's schedule; OnUpdate takes both back once the player has left it
 * behind. ClearAll ends the laying and the tracking together.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// After a death in a phone-credit run, lays the credit still to win as pickups falling in rows of three ahead
/// of the player, and takes back those the player leaves behind.
/// </summary>
public sealed class PlayerTelephoneFare : Script
{
    /// <summary>
    /// Starting and stopping must use this same name, or a running routine would not be found.
    /// </summary>
    private const string LayingRoutine = nameof(CreateAllTelephoneFare);
    private const float ProbeHeight = 10f;
    private const float ProbeLength = 50f;
    /// <summary>
    /// Measured along the player's forward direction: a pickup 25 behind gives -25 and is dropped,
    /// while one at exactly -20 is kept.
    /// </summary>
    private const float LeftBehind = -20f;

    /// <summary>Distance ahead of the player of the first row.</summary>
    public float startDistance = 20f;

    /// <summary>The unit of the rows' spacing.</summary>
    public float rowDistance = 4f;
    public float height = 6f;
    public float fallTime = 0.6f;

    /// <summary>Seconds between two rows.</summary>
    public float timeInterval = 0.3f;

    public List<PickupSpawn> telephoneFareList = [];
    /// <summary>
    /// One flag for each row of three, so the drop sound plays once a row.
    /// </summary>
    public bool[] isSoundPlayed = [];

    protected override void OnUpdate()
    {
        SceneObject player = Owner;
        TelephoneFare? schedule = GroundManager.instance.OrNull()?.telephoneFare.OrNull();
        // Goes backwards because RemoveAt shifts the later entries down.
        for (int i = telephoneFareList.Count - 1; i >= 0; i--)
        {
            PickupSpawn pickup = telephoneFareList[i];
            if (Vector3.Dot(player.Forward, pickup.Owner.Position - player.Position) >= LeftBehind)
                continue;

            telephoneFareList.RemoveAt(i);
            if (schedule == null)
                continue;

            // Cancels the amount that was added when the pickup was laid.
            schedule.AddTelephoneFare(-RewardOffer.Decode(pickup.money));
            SpawnManager.instance.PutbackSpawnObject(pickup.Owner);
        }
    }

    protected override void OnDisable() => ClearAll();

    public void CreateAllTelephoneFare(IReadOnlyList<int> amounts)
    {
        // Ends any earlier laying first, since two routines would share and overwrite
        // isSoundPlayed.
        StopRoutines(LayingRoutine);
        StartRoutine(LayAll(amounts), LayingRoutine);
    }

    /// <summary>
    /// Only forgets the pickups; the objects already laid are not put back here.
    /// </summary>
    public void ClearAll()
    {
        telephoneFareList.Clear();
        StopRoutines(LayingRoutine);
    }

    public void ClearFareEvt(PickupSpawn spawn) => telephoneFareList.Remove(spawn);

    /// <summary>
    /// Needs isSoundPlayed to have an entry for index / 3, which LayAll sees to. Where the ray
    /// meets no ground, nothing is laid or counted.
    /// </summary>
    public void CreateATelephoneFare(Vector3 position, int amount, int index)
    {
        if (
            !Volumes.Raycast(
                position + Vector3.Up * ProbeHeight,
                Vector3.Down,
                ProbeLength,
                Layers.Ground,
                out RayHit hit
            )
        )
            return;

        SpawnManager spawns = SpawnManager.instance;
        SceneObject template = spawns.pickups[PickupID.TelephoneFare - 1]
            ?? throw new InvalidOperationException("The run has no phone-credit pickup.");
        SceneObject laid = SpawnManager.Make(template);
        laid.SetParent(spawns.musicItem);
        laid.Position = hit.Point + Vector3.Up * (height + 1f);
        laid.SetActive(true);
        PickupSpawn pickup = laid.Require<PickupSpawn>();
        pickup.Init(true, ClearFareEvt);
        pickup.money = RewardOffer.Encode(amount);
        // From rest, a fall of height h in time t needs an acceleration of 2h/t². With 6 and 0.6
        // that is about 33.3, and the pickup, set 7 above the ground, ends 1 above it. fallTime
        // must not be zero.
        pickup.SetFallAttribute(0f, 2f * height / (fallTime * fallTime), height);
        telephoneFareList.Add(pickup);

        // Without a schedule the credit is laid but not counted as offered.
        GroundManager.instance.OrNull()?.telephoneFare.OrNull()?.AddTelephoneFare(amount);
        int row = index / 3;
        if (!isSoundPlayed[row])
        {
            isSoundPlayed[row] = true;
            MusicManager.instance.OrNull()?.PlayDropCalls();
        }
    }

    private IEnumerator<Wait> LayAll(IReadOnlyList<int> amounts)
    {
        // Rounds up to whole rows: 7 amounts give 6 / 3 + 1 = 3 flags. An empty list gives one
        // unused flag.
        isSoundPlayed = new bool[(amounts.Count - 1) / 3 + 1];
        CharacterControl player = Require<CharacterControl>();
        TrackInfo track = player.running.groundTrackInfo;
        Vector3 along = player.running.groundMoveDirection.Normalized;
        Vector3 fromStart = Owner.Position - track.start;
        // Projects the player onto the track's line, dropping any sideways offset, so the rows are
        // centred on the track and not on the player.
        Vector3 middle = track.start + along * Vector3.Dot(fromStart, along) + Owner.Forward * startDistance;
        for (int i = 0; i < amounts.Count; i++)
        {
            if (i >= 1 && i % 3 == 0)
                yield return Wait.Seconds(timeInterval);

            // Read again for each pickup, because the player may have turned during the wait.
            Vector3 forward = Owner.Forward;
            Vector3 right = Owner.Right;
            float width = player.roadWidth;
            switch (i % 3)
            {
                case 0:
                    // Adds to the previous middle, so the gaps grow: with a rowDistance of 4, rows
                    // lie 0, 4, 12 and 24 beyond the first.
                    middle += forward * rowDistance * (i / 3);
                    CreateATelephoneFare(middle - right * width, amounts[i], i);
                    break;
                case 1:
                    CreateATelephoneFare(middle, amounts[i], i);
                    break;
                default:
                    CreateATelephoneFare(middle + right * width, amounts[i], i);
                    break;
            }
        }
    }
}
