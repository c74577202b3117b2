namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class RivalTests
{
    [Theory]
    [InlineData(15, 2300f, true)]
    [InlineData(15, 2100f, false)]
    [InlineData(3, 2300f, false)]
    public void Over_the_last_stretch_of_its_race_a_rival_ahead_eases_off_below_the_players_speed(
        int level,
        float runDistance,
        bool isEasing
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                LevelModelManager.Instance = stage.Managers.Add(
                    new LevelModelManager
                    {
                        levelID = level,
                        distanceLimit = 2500f,
                        IsEnabled = false,
                    }
                );
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                (rival.isStart, rival.endSpurtLevel) = (false, 15);
                (rival.canChangeSpeed, rival.curRank, stage.Player.curRank) = (true, 1, 2);
                rival.Owner.Position = stage.Player.Owner.Position + Vector3.Forward * 10f;
                (rival.currentSpeed, rival.changeSpeedTime) = (35f, 1f);
                stage.Player.speed = 20f;
                DynamicData.RunDistance = runDistance;

                rival.updateSpeed();

                // Within 300 of the end, half to three quarters of the player's speed; elsewhere race pace holds.
                float player = stage.Player.GetCurrentSpeed();
                (float lowest, float highest) = isEasing ? (0.5f * player, 0.75f * player) : (35f, 35f);
                Assert.InRange(rival.currentSpeed, lowest, highest);
            }
        );

    [Theory]
    [InlineData(2, 1, -10f, 30f, 30f, 31f)]
    [InlineData(2, 1, -10f, 35f, 35f, 35f)]
    [InlineData(1, 2, 40f, 25.5f, 25f, 25.5f)]
    [InlineData(1, 2, 40f, 25f, 25f, 25f)]
    [InlineData(1, 2, 20f, 33f, 33f, 33f)]
    public void A_rival_keeps_race_pace_by_its_rank_against_the_player(
        int rank,
        int playerRank,
        float lead,
        float speed,
        float lowest,
        float highest
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                rival.isStart = false;
                (rival.canChangeSpeed, rival.curRank, stage.Player.curRank) = (true, rank, playerRank);
                rival.Owner.Position = Vector3.Forward * lead;
                rival.currentSpeed = speed;
                rival.changeSpeedTime = 1f;

                rival.updateSpeed();

                Assert.InRange(rival.currentSpeed, lowest, highest);
            }
        );

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void The_runner_to_catch_is_placed_left_of_the_player_unless_the_player_runs_on_the_left(
        int playerLane,
        int lane
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                Ground piece = GroundManager.instance.curGround;
                piece.start = piece.trackNode[0];
                stage.Player.character.trackId = playerLane;
                stage.Player.Owner.Position = Vector3.Right * (playerLane * stage.Player.roadWidth);
                race.Init(
                    new SceneObject("Level").Add(
                        new NpcLevelInfo
                        {
                            npcName = CharacterManager.RivalPrefix + 2,
                            npcShowDistance = 10f,
                            npcActiveDistance = 60f,
                        }
                    )
                );
                race.Logic();
                Assert.Null(race.catchNpc);

                DynamicData.RunDistance = 11f;
                race.Logic();

                NPCControl runner = race.catchNpc!;
                Assert.Equal(lane, runner.character.trackId);
                Assert.Equal(lane * stage.Player.roadWidth, runner.Owner.Position.X, 0.01f);
                Assert.Equal(60f, runner.Owner.Position.Z, 0.01f);
                Assert.True(runner.isScoffNpc);
            }
        );

    [Theory]
    [InlineData(60f, 45f, true)]
    [InlineData(60f, 55f, false)]
    [InlineData(40f, 55f, true)]
    [InlineData(40f, 45f, false)]
    public void The_taunt_starts_when_the_player_closes_in_or_the_runner_has_drawn_ahead(
        float activeDistance,
        float lead,
        bool starts
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                NPCControl runner = RaceStage.Rival().Require<NPCControl>();
                runner.scoffPlayer(
                    new SceneObject("Level").Add(new NpcLevelInfo { npcActiveDistance = activeDistance })
                );
                runner.Owner.Position = Vector3.Forward * lead;

                Assert.Equal(starts, runner.CheckStartScoff());
            }
        );

    [Fact]
    public void A_chase_runner_passed_before_the_clock_starts_is_not_caught() =>
        RaceStage.Play(
            (stage, race) =>
            {
                var level = new SceneObject("Level").Add(new LevelModelManager { IsEnabled = false });
                LevelModelManager.Instance = level;
                level.type = LevelType.CatchNPC;
                NPCControl runner = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                runner.isStart = false;
                runner.Owner.Position = Vector3.Back * 5f;

                stage.World.Step();
                Assert.Equal(0, GameDataManager.getVali(G_DataType.Kill_NPC));
                level.isLevelStart = true;
                stage.World.Step();
                Assert.Equal(1, GameDataManager.getVali(G_DataType.Kill_NPC));
            }
        );
}
