/*
 * Runs the rowing river from jetty to landing and checks the boat, the runner, the cameras, the
 * rides, the kegs and frogs, and what the pools lay. Most tests lay a short course, start
 * listening for rowing changes, and let the pilot run while a callback gathers readings frame by
 * frame; the checks come after the loop. The list of changes is their clock: true is added on
 * boarding and false on leaving, so two entries mean one river rowed. Helpers at the end measure
 * the distance to the falls, tell whether a point is over the river, and check that a run is back
 * to its usual state.
 */
using LaneRunner.Common;
using LaneRunner.Content.Models.Companions.Rides;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using Kit = LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The rowing river, run by the autopilot: into the boat at the jetty, out of it at the landing.</summary>
public sealed class RowingRoadTests
{
    private const float Speed = 28;

    private static readonly PieceCode River = new(RowingRoad.Id, 1, DecorationId: 1);

    private static readonly PieceCode Millrace = new(MillraceRoads.MillracePiece, 1, DecorationId: 1);

    /// <summary>Long enough that the river's heads are laid only once a boss has been counted.</summary>
    private static readonly PieceCode Breather = new(11, 1, DecorationId: 1);

    [Fact]
    public void The_autopilot_rows_the_river_and_lands_with_its_usual_moves_camera_and_speed() =>
        Isolated.Run(() =>
        {
            // The second river follows straight after the first, so its boarding must not be
            // reached before the checks; the loop stops at the first landing and the run goes on
            // for just one second more.
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, River)
            );
            // Listening starts before the run is piloted, so the boarding is heard; a change sent
            // earlier would be missing from the list.
            List<bool> changes = Listen();
            CameraFollow camera = CameraFollow.Instance;
            (float distance, float height) = (camera.distance, camera.height);
            Healthy life = run.Player.character.healthy!;
            int lives = life.HealthyValue;
            bool boatShown = false;
            bool riverCameraShown = false;
            bool magnetOn = false;
            bool shieldOn = false;
            float highest = 0;
            float downhillBonus = 0;
            var coins = new CoinWatch();
            var boatOnScreen = new List<float>();

            run.PilotWhile(
                () =>
                {
                    // Called before the magnet's flag is read below, so a coin that goes in the
                    // very frame the magnet comes on still counts as taken without it.
                    coins.Look(Boat.Owner, magnetOn);
                    boatShown |= Boat.Owner.IsActive;
                    // Readings are taken only while the river's own camera is the main one; the
                    // run's camera would place the boat elsewhere on the screen.
                    if (Camera.Main == CameraFollowSc.self!.Get<Camera>())
                    {
                        riverCameraShown = true;
                        boatOnScreen.Add(Camera.Main!.WorldToViewport(Boat.Owner.Position).Y);
                    }
                    // Latched, because the magnet wears off before the landing and a single
                    // reading at the end would miss it.
                    magnetOn |= GameControl.instance.playerFlags!.isMagnet;
                    shieldOn |= GameControl.instance.playerFlags!.isShield;
                    // The local height of the part that carries the runner's body, so the jump is
                    // measured without the fall of the river.
                    highest = MathF.Max(highest, run.Player.shipsContrl.Owner.LocalPosition.Y);
                    if (Boat.isDownHill)
                        downhillBonus = MathF.Max(downhillBonus, Boat.downSpeedForBoat);
                    // Boarding and landing make two changes, so the loop ends on the first look
                    // after the landing.
                    return changes.Count < 2;
                },
                atMostSeconds: 40
            );
            // Gives the run's camera, speed and controls a second to come back before they are
            // checked.
            run.Pilot(1f);

            Assert.Equal([true, false], changes);
            Assert.True(boatShown && riverCameraShown);
            // The river's camera holds the boat in the lower third, as the run's camera holds the runner.
            boatOnScreen.Sort();
            // The middle reading of the sorted list is used, so a few frames at the change of
            // camera, or a jump, cannot fail the test.
            Assert.InRange(boatOnScreen[boatOnScreen.Count / 2], 0.15f, 0.33f);
            Assert.True(magnetOn && shieldOn);
            Assert.True(
                coins.TakenBeforeMagnet >= 5,
                $"{coins.TakenBeforeMagnet} coins taken before the magnet"
            );
            Assert.True(
                coins.PulledFromAside >= 3,
                $"{coins.PulledFromAside} coins pulled in from another lane"
            );
            Assert.InRange(highest, 2.5f, 3f);
            // The rapids tip the bow down between their gates.
            Assert.Equal(Boat.downHillMaxSpeed, downhillBonus, tolerance: 0.5f);
            Assert.False(Boat.isDownHill);
            Assert.Equal(lives, life.HealthyValue);
            Assert.False(Boat.Owner.IsActive);
            Assert.Equal(0, run.Deaths);
            AssertBackToNormal(run, distance, height);
        });

    [Fact]
    public void The_runner_stays_drawn_from_the_jetty_to_past_the_landing_with_the_bubble_on() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, Breather)
            );
            List<bool> changes = Listen();
            Healthy life = run.Player.character.healthy!;
            int lives = life.HealthyValue;
            bool shieldAtLanding = false;
            var hiddenAt = new List<float>();
            float landedAt = float.MaxValue;

            run.PilotWhile(
                () =>
                {
                    // Overwritten on each look while rowing, so what remains is the state at the
                    // last look before the landing.
                    if (changes.Count == 1)
                        shieldAtLanding = GameControl.instance.playerFlags!.isShield;
                    // Set once. Until then it holds the largest float, and adding 4 to that leaves
                    // it as large, so the loop cannot end before the landing.
                    if (changes.Count == 2 && landedAt == float.MaxValue)
                        landedAt = Time.Now;
                    // Faces and worn pieces take turns by switching their objects; a blink turns every part off.
                    List<Renderer> shown = [.. life.renders!.Where(part => part.Owner.IsActive)];
                    // Drawn means that more than half of the parts are switched on and none of
                    // these has its renderer off. The count is needed because All is true for an
                    // empty list, which would let a wholly hidden runner pass.
                    bool drawn =
                        run.Player.Owner.IsActive
                        && shown.Count > life.renders!.Count / 2
                        && shown.All(part => part.IsEnabled);
                    // Frames before the boarding are left out; from then on each bad frame is
                    // kept, so even a short blink fails the test.
                    if (changes.Count > 0 && !drawn)
                        hiddenAt.Add(Time.Now);
                    // Watches for four seconds past the landing, so that a blink which starts late
                    // is seen too.
                    return Time.Now < landedAt + 4f;
                },
                atMostSeconds: 45
            );

            Assert.Equal([true, false], changes);
            // A bubble that is still up at the landing is the case that once blinked the runner away.
            Assert.True(shieldAtLanding);
            Assert.Equal(lives, life.HealthyValue);
            Assert.Empty(hiddenAt);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boat_shows_as_the_runner_leaves_the_jetty_and_goes_as_he_reaches_the_landing(
        bool millrace
    ) =>
        Isolated.Run(() =>
        {
            // The millrace has a jetty and landing of its own, laid on another theme, so the same
            // rule is checked on both kinds of river.
            using var run = TestRun.On(
                millrace
                    ? new Course().Lay(Theme.Meadow, Speed, Millrace)
                    : new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, Breather)
            );
            List<bool> changes = Listen();
            // Frames in which the runner is over the river on foot, and how far the boat rides over the boards.
            var onFootOverWater = new List<float>();
            // Adds up the runner's steps in frames with the boat shown off the river. The limit
            // below is two frames of running and a little slack: 2 * 28 / 60 + 0.1, about 1.03.
            float boatOverBoards = 0;
            Vector3 last = run.Position;
            bool sawRiver = false;

            run.PilotWhile(
                () =>
                {
                    // Judged from the shape of the river piece and not from the rowing state, so
                    // the two can be compared with each other.
                    bool overRiver = IsOverRiver(run.Position);
                    sawRiver |= overRiver;
                    if (overRiver && !Boat.Owner.IsActive)
                        onFootOverWater.Add(Time.Now);
                    if (!overRiver && Boat.Owner.IsActive)
                        boatOverBoards += Vector3.Distance(run.Position, last);
                    // Moved on in every frame, whether or not the boat is shown, so that a step is
                    // never longer than one frame's run.
                    last = run.Position;
                    return changes.Count < 2;
                },
                atMostSeconds: 40
            );

            // Without this, a river that was never recognised would leave the list of bad frames
            // empty and pass.
            Assert.True(sawRiver);
            Assert.Equal([true, false], changes);
            Assert.True(
                onFootOverWater.Count == 0,
                $"on foot over the water for {onFootOverWater.Count} frames"
            );
            // The dinghy is moored at the jetty's last board and runs up to the landing's first: a frame's run at each.
            Assert.True(
                boatOverBoards < 2 * Speed / 60 + 0.1f,
                $"the boat rode {boatOverBoards} over the boards"
            );
        });

    [Fact]
    public void The_fall_across_the_river_clears_before_the_boats_camera_comes_through_it() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, Breather)
            );
            List<bool> changes = Listen();
            // How near the lens came to the fall as it was drawn, and to its shapes drawn or not.
            float nearest = float.MaxValue;
            // Needed beside the drawn distance: with no fall in reach both stay at the largest
            // float, and the drawn check alone would pass without having tested anything.
            float passedNearest = float.MaxValue;

            run.PilotWhile(
                () =>
                {
                    // The run's camera is left out, as only the river's camera follows the boat
                    // through the fall.
                    if (Camera.Main == CameraFollowSc.self!.Get<Camera>())
                    {
                        Vector3 lens = Camera.Main!.Owner.Position;
                        nearest = MathF.Min(nearest, NearestFall(lens, drawnOnly: true));
                        passedNearest = MathF.Min(passedNearest, NearestFall(lens, drawnOnly: false));
                    }
                    return changes.Count < 2;
                },
                atMostSeconds: 40
            );

            // The lens went through the fall, close by a strand; that near, a drawn sheet of water would fill the picture.
            Assert.True(passedNearest < 0.5f, $"the lens passed {passedNearest} from the fall");
            Assert.True(nearest > 1f, $"the fall was drawn {nearest} from the lens");
        });

    [Fact]
    public void A_death_in_the_boat_leaves_the_runner_on_foot_with_his_usual_moves_after_the_landing() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, River)
            );
            List<bool> changes = Listen();
            CameraFollow camera = CameraFollow.Instance;
            (float distance, float height) = (camera.distance, camera.height);

            // Pilots until the runner is in the boat; the two seconds after it take him out on to
            // the river before he is killed.
            run.PilotWhile(() => !run.Player.isRowing, atMostSeconds: 20);
            run.Pilot(2f);
            run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
            // The world is stepped without the pilot until the death is counted and the game is
            // running again, since there is nothing to steer in between.
            run.World.WaitUntil(
                () => Master.GameState == GameState.Running && run.Deaths > 0,
                atMostSeconds: 10
            );
            // Both conditions are needed: the boat must be gone as well as the rowing over before
            // the usual state can be checked.
            run.PilotWhile(() => run.Player.isRowing || Boat.Owner.IsActive, atMostSeconds: 40);
            run.Pilot(1f);

            Assert.Equal(1, run.Deaths);
            // Only the last change is checked, not the whole list, as a death on the way may add
            // changes of its own.
            Assert.False(changes[^1]);
            AssertBackToNormal(run, distance, height);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_boss_the_autopilot_takes_three_heads_of_a_kind_rides_and_lands_with_its_usual_moves(
        bool dieRiding
    ) =>
        Isolated.Run(() =>
        {
            // The lead-in gives time to set the boss count before the river lays its items, and
            // the second river leaves room to finish a ride.
            using var run = TestRun.On(
                new Course()
                    .Lay(Theme.Seaside, Speed, Breather)
                    .Lay(Theme.Seaside, Speed, River)
                    .Lay(Theme.Seaside, Speed, River)
            );
            GameControl.instance.playerFlags!.beatBossCount = 1;
            List<bool> changes = Listen();
            CameraFollow camera = CameraFollow.Instance;
            (float distance, float height) = (camera.distance, camera.height);
            int heads = 0;
            bool rode = false;
            bool seatedOnRide = false;
            PowerupManager powerUps = PowerupManager.instance!;
            // The count may not start at zero, so heads are told by its changes from this value.
            int counted = powerUps.powerUpItemNum;

            run.PilotWhile(
                () =>
                {
                    // A head is counted when the number differs from the last look. Two taken
                    // within one frame would count as one.
                    if (powerUps.powerUpItemNum != counted)
                        (heads, counted) = (heads + 1, powerUps.powerUpItemNum);
                    rode |= GameControl.instance.playerFlags!.isRideShark;
                    // During a ride the runner's body hangs from the animal's head bone, so the
                    // parent's name shows that he is really seated and not merely flagged as
                    // riding.
                    seatedOnRide |= run.Player.shipsContrl.Owner.Parent?.Name == SeaRides.HeadBone;
                    // Kills the rider once: the seat must have been reached, no death counted yet,
                    // and the game running, so the call is not repeated while the death plays out.
                    if (dieRiding && seatedOnRide && run.Deaths == 0 && Master.IsGameRun)
                        run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
                    // Four changes stand for two rivers, each boarded and left.
                    return changes.Count < 4;
                },
                atMostSeconds: 60
            );
            run.Pilot(1f);

            Assert.True(heads >= 3, $"{heads} heads taken");
            Assert.True(rode && seatedOnRide);
            Assert.False(GameControl.instance.playerFlags!.isRideShark);
            Assert.Equal(dieRiding ? 1 : 0, run.Deaths);
            AssertBackToNormal(run, distance, height);
            // The hull is hidden during a ride, so its own switch must be on again even though the
            // boat as a whole is put away by now. Otherwise the next river would show a boat
            // without a hull.
            Assert.True(Boat.Owner.Find("Hull")!.IsActiveSelf);
        });

    [Fact]
    public void Three_dolphin_heads_after_a_boss_call_the_dolphin_which_carries_the_rower_until_its_time_or_the_landing() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course()
                    .Lay(Theme.Seaside, Speed, Breather)
                    .Lay(Theme.Seaside, Speed, River)
                    .Lay(Theme.Seaside, Speed, River)
            );
            GameControl.instance.playerFlags!.beatBossCount = 1;
            // Tells the pilot which heads to go for, so that three of the same kind are collected
            // and the dolphin is the ride that comes.
            run.WantedRide = PowerUpItemType.Dolphin;
            PowerupManager powerUps = PowerupManager.instance!;
            PlayerFlags flags = GameControl.instance.playerFlags!;

            run.PilotWhile(() => !flags.isRideShark, atMostSeconds: 90);
            // Taken as soon as the flag rises, so the half second below is part of the measured
            // ride.
            float start = Time.Now;
            // Leaves time for the runner to be moved on to the animal before his parent is looked
            // up.
            run.Pilot(0.5f);

            SceneObject? ride = run.Player.shipsContrl.Owner.Parent;
            Assert.Equal(SeaRides.HeadBone, ride?.Name);
            var carriers = new List<string>();
            // Climbs from the head bone to the top of the scene and gathers the names, as the
            // bone's own name does not tell which animal it belongs to.
            for (SceneObject? up = ride; up != null; up = up.Parent)
                carriers.Add(up.Name);
            Assert.Contains(carriers, name => name.StartsWith("DolphinRide", StringComparison.Ordinal));
            Assert.DoesNotContain(carriers, name => name.StartsWith("SharkRide", StringComparison.Ordinal));
            Assert.False(Boat.Owner.Find("Hull")!.IsActiveSelf, "the boat waits while the dolphin swims");

            // The limit is a little above the ten seconds of a full ride, so a dolphin that stays
            // too long shows up in the time measured.
            run.PilotWhile(() => flags.isRideShark, atMostSeconds: 12);
            float rode = Time.Now - start;
            run.Pilot(1f);
            // Ten seconds, or less where the landing comes first and sends the dolphin away.
            if (rode < powerUps.RideDolphinMaxTime - 0.2f)
                Assert.False(run.Player.isRowing, $"the dolphin left after {rode} s, short of the landing");
            else
                Assert.Equal(powerUps.RideDolphinMaxTime, rode, tolerance: 0.2f);
            // Whichever way the ride ended, the runner must have been taken off the animal, or he
            // would leave with it.
            Assert.NotEqual(SeaRides.HeadBone, run.Player.shipsContrl.Owner.Parent?.Name);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void The_bow_sends_a_keg_skimming_on_ahead_and_a_tap_knocks_a_frog_off_its_pad_for_points() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Seaside, Speed, River));
            List<bool> changes = Listen();
            // The height at which each keg was first seen, which stands for its resting height on
            // the water.
            Dictionary<Body, float> kegs = [];
            HashSet<Body> tossed = [];
            (TapAttack Frog, float Gained)? flicked = null;
            // The furthest that the frog's moving part got from its resting place; the object
            // itself is not what is measured.
            float flown = 0;
            // How far the tossed keg is ahead of the bow, and how high above the water it is, while it flies.
            List<(float Ahead, float Height)> flight = [];

            run.PilotWhile(
                () =>
                {
                    foreach (CanbeKick keg in Scenes.FindAll<CanbeKick>())
                    {
                        Body body = keg.Require<Body>();
                        // TryAdd keeps the first height; later looks, with the keg perhaps in the
                        // air, must not replace it.
                        kegs.TryAdd(body, keg.Owner.Position.Y);
                        // Gravity and a rise of more than 1 together mark a toss, so a keg bobbing
                        // on the water is not taken for one.
                        if (body.UsesGravity && keg.Owner.Position.Y > kegs[body] + 1)
                            tossed.Add(body);
                        if (body.UsesGravity && keg.Owner.Position.Y > kegs[body])
                            flight.Add(
                                (
                                    Vector3.Dot(keg.Owner.Position - Boat.Owner.Position, Boat.Owner.Forward),
                                    keg.Owner.Position.Y - kegs[body]
                                )
                            );
                    }
                    // Stops measuring once the frog is switched off, as its parts may then be put
                    // back to rest.
                    if (flicked?.Frog is { } flying && flying.Owner.IsActive)
                        flown = MathF.Max(
                            flown,
                            Vector3.Distance(flying.child.LocalPosition, TapAttack.ChildRest)
                        );
                    foreach (TapAttack frog in Scenes.FindAll<TapAttack>())
                    {
                        // Waits until the frog shows its cross, and taps just one frog so that the
                        // gain in score belongs to it.
                        if (!frog.showCross || flicked != null)
                            continue;
                        // Read right before the tap, as the score also changes at other times in
                        // the run.
                        float before = DynamicData.RunScore;
                        // Aims one unit above the frog's origin, turned into screen coordinates
                        // through whichever camera is the main one now.
                        Controls.Feed.Tap(Camera.Main!.WorldToScreen(frog.Owner.Position + Vector3.Up).XY);
                        // Two steps let the game take in the tap and pay the points. Whatever else
                        // raises the score in them is counted too, and the check allows 50 to 60.
                        run.World.Step(2);
                        flicked = (frog, DynamicData.RunScore - before);
                    }
                    return changes.Count < 2;
                },
                atMostSeconds: 40
            );

            // The river's next piece shows its kegs before the landing.
            Assert.True(kegs.Count >= 3, $"{kegs.Count} kegs seen");
            // The bow is in one lane and must strike one keg; sending the whole raft flying would
            // fail here.
            Assert.Single(tossed);
            // The two that the bow missed still float where they were laid.
            Assert.All(kegs.Keys.Except(tossed), keg => Assert.False(keg.UsesGravity));
            // The tossed one skims on ahead of the bow, away from the camera behind the boat, and stays low.
            Assert.True(
                flight[^1].Ahead > flight[0].Ahead + 3,
                $"from {flight[0].Ahead} to {flight[^1].Ahead} ahead"
            );
            // The peak must top 1, which makes it a toss, and stay within 4, so that the keg does
            // not fly up into the view.
            Assert.InRange(flight.Max(point => point.Height), 1, 4);
            Assert.NotNull(flicked);
            (TapAttack frog, float gained) = flicked.Value;
            Assert.True(frog.flyTime > 0);
            Assert.InRange(gained, 50, 60);
            Assert.True(flown > 10, $"the frog flew {flown} away");
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void The_kegs_of_the_raft_across_the_river_bob_each_from_a_point_of_its_own() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Seaside, Speed, River));
            ClipState[] bobs = [];
            // Polls until at least one keg for each lane is playing a clip. The list is rebuilt on
            // each poll, so the states checked below are those of the last one.
            run.World.WaitUntil(
                () =>
                    (
                        bobs = [
                            .. Scenes
                                .FindAll<CanbeKick>()
                                .Where(keg =>
                                    keg.Owner.Name.StartsWith(BoatRoadItems.Keg, StringComparison.Ordinal)
                                )
                                .Select(keg => keg.Owner.GetInChildren<ClipPlayer>()!)
                                .Select(clips => clips.Current!)
                                .Where(bob => bob is not null),
                        ]
                    ).Length >= Kit.Lane.All.Count,
                10
            );

            Assert.All(bobs, bob => Assert.True(bob.IsPlaying));
            // Compares times to a thousandth: 0.1231 and 0.1234 both become 0.123 and would count
            // as bobbing together. As many different times as kegs means no two share one.
            Assert.Equal(bobs.Length, bobs.Select(bob => MathF.Round(bob.Time, 3)).Distinct().Count());
        });

    [Fact]
    public void The_pools_lay_the_rivers_chest_line_and_drifting_pair_and_take_them_back() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, River).Lay(Theme.Seaside, Speed, River)
            );
            // Every line that is laid carries a chest.
            ItemDropMgr.boxDropRate = 100;
            List<bool> changes = Listen();
            // The greatest number of things seen in one line, its coins and its chest; the 7
            // expected below is six coins and the chest.
            int laidLines = 0;
            float chestLift = float.NaN;
            HashSet<ObstacleMotorCS> drifting = [];
            float widestDrift = 0;

            run.PilotWhile(
                () =>
                {
                    foreach (GoldSpawn line in Scenes.FindAll<GoldSpawn>())
                    {
                        // Lines without a chest, or with one that is switched off, are skipped, so
                        // the count and the height come from a line laid in full.
                        SceneObject? chest = line.Owner.Children.FirstOrDefault(child =>
                            child.Has<TresureBox>()
                        );
                        if (chest is not { IsActive: true })
                            continue;
                        laidLines = Math.Max(
                            laidLines,
                            line.Owner.Children.Count(child => child.Has<Gold>()) + 1
                        );
                        // The chest lies on its back, as the line lays everything, and floats above its place.
                        chestLift = chest.LocalPosition.Y;
                    }
                    foreach (MoveObjectSpawn pair in Scenes.FindAll<MoveObjectSpawn>())
                    {
                        foreach (ObstacleMotorCS motor in pair.Owner.GetAllInChildren<ObstacleMotorCS>())
                        {
                            // A set, because the same bombs are met again on each look; its size
                            // is the number of different bombs.
                            drifting.Add(motor);
                            // How far the moving child has gone sideways from its motor, on either
                            // side, whichever way the piece is turned.
                            float across = MathF.Abs(
                                Vector3.Dot(motor.child!.Position - motor.Owner.Position, motor.Owner.Right)
                            );
                            widestDrift = MathF.Max(widestDrift, across);
                        }
                    }
                    return changes.Count < 2;
                },
                atMostSeconds: 40
            );

            Assert.Equal(7, laidLines);
            Assert.InRange(chestLift, 0.4f, 1f);
            Assert.Equal(2, drifting.Count);
            // More than a lane's width shows that the bombs really cross lanes and do not just
            // sway in their own.
            Assert.True(widestDrift > Kit.Lane.Width, $"drifted {widestDrift} across");
            // Once the runner has passed, the pair gives its bombs back to the pools.
            run.PilotWhile(() => PairsHoldingBombs().Any(), atMostSeconds: 10);
            Assert.Empty(PairsHoldingBombs());
        });

    /// <summary>
    /// Follows the boat coins from where they were laid on their piece: a coin that leaves the scene beside the boat
    /// was taken, and one that moves on its piece while a lane away from the boat was pulled in.
    /// </summary>
    private sealed class CoinWatch
    {
        /// <summary>
        /// How far to the side of the boat a moving coin must be to count as pulled in; nearer ones
        /// could have been met by the boat itself.
        /// </summary>
        private const float Aside = 2f;
        /// <summary>
        /// How near the boat a coin must last have been seen for its going to count as taken, and
        /// not as cleared away with its piece.
        /// </summary>
        private const float Beside = 4f;
        private const float MagnetReach = 16f;
        /// <summary>
        /// For each coin still followed: the piece it lay on, its place on that piece, and where it
        /// was in the world at the last look.
        /// </summary>
        private readonly Dictionary<Gold, (SceneObject? Piece, Vector3 Laid, Vector3 Last)> watched = [];
        /// <summary>
        /// Coins already judged. They are not followed again, even when a pool lends the same coin
        /// out anew, so each one counts at most once.
        /// </summary>
        private readonly HashSet<Gold> done = [];

        public int TakenBeforeMagnet { get; private set; }
        public int PulledFromAside { get; private set; }

        /// <summary>
        /// Must be called once a frame, as a coin is judged by where it was at the look before. It
        /// first takes up new coins, then judges those it follows.
        /// </summary>
        public void Look(SceneObject boat, bool magnetOn)
        {
            foreach (Gold coin in Scenes.FindAll<Gold>())
            {
                if (coin.Owner.IsActive && !done.Contains(coin))
                    watched.TryAdd(coin, (coin.Owner.Parent, coin.Owner.LocalPosition, coin.Owner.Position));
            }
            // Walks over a copy, because the loop replaces and removes entries of the dictionary
            // itself.
            foreach ((Gold coin, (SceneObject? piece, Vector3 laid, Vector3 last)) in watched.ToArray())
            {
                // The pools may have lent a collected coin out again since the last look.
                if (!coin.Owner.IsActive || coin.Owner.Parent != piece)
                {
                    // Uses the last known place: the coin has been switched off or moved to
                    // another parent, so where it is now says nothing.
                    if (!magnetOn && Vector3.Distance(last, boat.Position) < Beside)
                        TakenBeforeMagnet++;
                    Done(coin);
                    continue;
                }
                watched[coin] = (piece, laid, coin.Owner.Position);
                // Distance to the side only, apart from the full distance to the boat. A moved
                // coin 3 aside and 10 away counts as pulled in; one 3 aside and 20 away is dropped
                // uncounted.
                float side = MathF.Abs(Vector3.Dot(coin.Owner.Position - boat.Position, boat.Right));
                // Measured on the piece, so the coin must have moved by itself. A shift below 1 is
                // taken as lying still, and the coin stays followed.
                if (Vector3.Distance(coin.Owner.LocalPosition, laid) < 1)
                    continue;
                // A coin that moves far from the boat was laid anew further on by its piece.
                if (side > Aside && Vector3.Distance(coin.Owner.Position, boat.Position) < MagnetReach)
                    PulledFromAside++;
                Done(coin);
            }
        }

        private void Done(Gold coin)
        {
            watched.Remove(coin);
            done.Add(coin);
        }
    }

    /// <summary>
    /// Pairs that still have bombs below them in the scene; one that has given them back has no
    /// motors left.
    /// </summary>
    private static IEnumerable<MoveObjectSpawn> PairsHoldingBombs() =>
        Scenes
            .FindAll<MoveObjectSpawn>()
            .Where(pair => pair.Owner.GetAllInChildren<ObstacleMotorCS>().Count > 0);

    /// <summary>How near a point comes to the surfaces of the falls that pour across the river.</summary>
    private static float NearestFall(Vector3 point, bool drawnOnly)
    {
        // Stays at the largest float when there is no fall, or none that is drawn, which callers
        // read as far away.
        float nearest = float.MaxValue;
        foreach (BoxVolume fall in Scenes.FindAll<BoxVolume>().Where(box => box.Owner.Tag == Tags.Waterfall))
        {
            foreach (MeshRenderer part in fall.Owner.GetAllInChildren<MeshRenderer>())
            {
                // Parts without a mesh are skipped. With drawnOnly, so are those whose renderer is
                // off or whose material is fully clear; a part without a material still counts.
                if (
                    part.Mesh is not { } mesh
                    || (drawnOnly && (!part.IsEnabled || part.Material?.Alpha == 0))
                )
                    continue;
                // Moves the one point into the part's space instead of moving each corner out of
                // it, so the distance is in the part's own units.
                Vector3 local = part.Owner.InverseTransformPoint(point);
                ReadOnlySpan<Vector3> corners = mesh.Vertices;
                ReadOnlySpan<int> triangles = mesh.Triangles;
                // Three indices in a row name the corners of one triangle. All triangles are
                // tried, since the nearest corner may not belong to the nearest surface.
                for (int i = 0; i < triangles.Length; i += 3)
                    nearest = MathF.Min(
                        nearest,
                        DistanceToTriangle(
                            local,
                            corners[triangles[i]],
                            corners[triangles[i + 1]],
                            corners[triangles[i + 2]]
                        )
                    );
            }
        }
        return nearest;
    }

    /// <summary>
    /// Drops the point on to the triangle's plane and takes the height if it lands inside, or else
    /// the nearest edge. With corners (0,0,0), (1,0,0) and (0,1,0), the point (0.2,0.2,3) lands
    /// inside and gives 3, while (2,0,0) lands outside and gives 1, its distance to the corner
    /// (1,0,0).
    /// </summary>
    private static float DistanceToTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 across = Vector3.Cross(b - a, c - a);
        // The three corners lie on one line or coincide, so there is no normal to work with. The
        // edges from a to b and from b to c together cover such a flat triangle, so the third is
        // not needed.
        if (across.LengthSquared < 1e-12f)
            return MathF.Min(DistanceToEdge(point, a, b), DistanceToEdge(point, b, c));
        Vector3 normal = across.Normalized;
        // Signed, by the side of the plane on which the point lies; the sign is needed to step
        // back on to the plane and is dropped in the result.
        float height = Vector3.Dot(point - a, normal);
        Vector3 onPlane = point - normal * height;
        // The point is inside when it lies on the inner side of all three edges, taken in turn
        // round the triangle. Zero counts as inside, so points on an edge belong to it.
        bool inside =
            Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
        return inside
            ? MathF.Abs(height)
            : MathF.Min(
                DistanceToEdge(point, a, b),
                MathF.Min(DistanceToEdge(point, b, c), DistanceToEdge(point, c, a))
            );
    }

    private static float DistanceToEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        // How far along the edge the nearest point lies, from 0 to 1. For the edge (0,0,0) to
        // (1,0,0) and the point (2,0,0) it would be 2 and is held at 1, the far end. An edge
        // without length gives 0, which avoids a division by zero and measures to its start.
        float share =
            along.LengthSquared > 0
                ? Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared)
                : 0;
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>Whether a point lies over a stretch of river, between its two ends.</summary>
    private static bool IsOverRiver(Vector3 position) =>
        Scenes
            .FindAll<TrackChunkBehavior>()
            .Any(piece =>
            {
                // Passes over pieces without a chunk as well as those whose track is not a river.
                if (piece.chunk is not { trackType: TrackMaterialType.River } chunk)
                    return false;
                Vector3 onPiece = piece.Owner.InverseTransformPoint(position);
                // A chunk's own test leaves some slack behind its start, for the wedge at a bent joint.
                TrackWaypoint start = chunk.FirstWaypoint();
                // Brought into the chunk's own space, as the first waypoint is given there; the
                // dot product below then drops points behind the start.
                Vector3 fromStart = chunk.TransformGlobalPositionToLocal(onPiece) - start.position;
                return chunk.IsPointInside(onPiece)
                    && Vector3.Dot(fromStart, start.rotation * Vector3.Forward) >= 0;
            });

    /// <summary>
    /// Looked up on each use and expected to be there, so it can be read only once a run has been
    /// set up.
    /// </summary>
    private static RowingBoatControl Boat => GameControl.instance.rowingBoatControl!;

    /// <summary>
    /// Hands back the list at once and goes on filling it as the game runs, so callers can watch
    /// its length inside their loops. Each entry is the new state: true for into the boat, false
    /// for out of it.
    /// </summary>
    private static List<bool> Listen()
    {
        List<bool> changes = [];
        GameEventDispatcher.addListener(RowingChangeEvent.Name, (_, e) =>
            changes.Add(((RowingChangeEvent)e).isRowing)
        );
        return changes;
    }

    /// <summary>
    /// The distance and height must have been read before the first boarding. They are compared
    /// exactly, since a view that is given back returns to the same settings.
    /// </summary>
    private static void AssertBackToNormal(TestRun run, float distance, float height)
    {
        CameraFollow camera = CameraFollow.Instance;
        Assert.Equal(1f, Time.Scale);
        Assert.True(camera.isFollowTarget && camera.Enable);
        // The river's camera must have handed the screen back to the run's camera.
        Assert.Same(camera.cam, Camera.Main);
        Assert.Equal((distance, height), (camera.distance, camera.height));
        Assert.True(run.Player.currentSpeed >= Speed);
        Assert.False(run.Player.isRowing);
        Assert.False(GameControl.instance.playerFlags!.isShield || GameControl.instance.playerFlags.isMagnet);
        // Three separate switches guard the controls; one left off would leave the runner deaf to
        // some of his moves.
        Assert.True(
            run.Player.isDirKey && run.Player.character.isCanControl && run.Player.characterState.canControl
        );
        // The boat and the rides carry the runner's body elsewhere, so it must hang from the
        // player again, with no offset left over.
        Assert.Same(run.Player.Owner, run.Player.shipsContrl.Owner.Parent);
        Assert.Equal(Vector3.Zero, run.Player.shipsContrl.Owner.LocalPosition);
    }
}
