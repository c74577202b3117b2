namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class RaceTests
{
    [Theory]
    [InlineData(new[] { "NPC小人1", "NPC小人2", "NPC小人3", "NPC小人4" }, 3)]
    [InlineData(new[] { "NPC小人2", "Boss", "NPC小人x3" }, 1)]
    [InlineData(new[] { "NPC小人1", "NPC小人5" }, 1)]
    public void A_race_takes_three_rivals_of_other_roles_and_runs_with_fewer_when_the_level_lacks_them(
        string[] names,
        int rivals
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                GameDataManager.setVal(G_DataType.Role_Id, (int)ItemID.Role1);

                race.Init([.. names.Select(RaceStage.Info)]);

                CharacterControl[] racers = race.characters!;
                Assert.Equal(rivals + 1, racers.Length);
                Assert.Same(stage.Player, racers[^1]);
                Assert.Equal([.. Enumerable.Range(2, rivals), 0], racers.Select(racer => racer.rewardId));
                Assert.DoesNotContain(race.levelInfos.OfType<NpcLevelInfo>(), info =>
                    info.npcName == "NPC小人1"
                );
            }
        );

    [Fact]
    public void Racers_are_ranked_by_how_far_along_the_road_they_are() =>
        RaceStage.Play(
            (stage, race) =>
            {
                race.Init([RaceStage.Info("NPC小人2"), RaceStage.Info("NPC小人3")]);
                CharacterControl[] racers = [.. race.characters!];
                float[] along = [10f, -30f, 0f];
                foreach (var (racer, z) in racers.Zip(along))
                {
                    racer.Owner.Position = Vector3.Forward * z;
                    racer.rankLabel = racer.Owner.Add<WorldLabel>();
                    if (racer is NPCControl rival)
                        rival.isStart = false;
                }

                race.update();

                Assert.Equal([1, 3, 2], racers.Select(racer => racer.curRank));
                Assert.Equal("第2名", stage.Player.rankLabel!.Text);
            }
        );

    [Fact]
    public void The_leader_gets_a_shield_or_a_peel_and_the_last_gets_the_accelerator() =>
        RaceStage.Play(
            (stage, race) =>
            {
                race.characters = [RaceStage.Rival().Require<NPCControl>(), stage.Player];
                HashSet<BuffPropType> leaderGot = [];
                HashSet<BuffPropType> lastGot = [];
                for (int i = 0; i < 40; i++)
                {
                    stage.Player.curRank = 1;
                    race.characterGotBuffProp(stage.Player, new BuffPropInfo(), false, null);
                    leaderGot.Add(stage.Player.characterData.buffInfo!.type);
                    stage.Player.curRank = 2;
                    race.characterGotBuffProp(stage.Player, new BuffPropInfo(), false, null);
                    lastGot.Add(stage.Player.characterData.buffInfo!.type);
                }

                Assert.Equal([BuffPropType.护盾, BuffPropType.香蕉皮], leaderGot.Order());
                Assert.Equal([BuffPropType.加速器], lastGot);
            }
        );

    [Fact]
    public void A_red_packet_race_hands_out_no_seeker_bomb_but_a_bubble_or_a_ufo_on_the_bombs_time() =>
        RaceStage.Play(
            (stage, race) =>
            {
                GroundManager.instance.rewardItem = GroundManager.instance.Owner.Add(new RewardItem());
                race.buffPropConfigs =
                [
                    .. Enumerable
                        .Range(1, 6)
                        .Select(kind => new BuffPropConfig { type = kind, buffKeepDuration = kind }),
                ];
                NPCControl[] rivals =
                [
                    .. Enumerable.Range(0, 2).Select(_ => RaceStage.Rival().Require<NPCControl>()),
                ];
                race.characters = [rivals[0], stage.Player, rivals[1]];
                stage.Player.curRank = 2;
                HashSet<(BuffPropType, float)> got = [];
                for (int i = 0; i < 60; i++)
                {
                    race.characterGotBuffProp(stage.Player, new BuffPropInfo(), false, null);
                    BuffPropInfo held = stage.Player.characterData.buffInfo!;
                    got.Add((held.type, held.buffKeepDuration));
                }

                (BuffPropType, float)[] possible =
                [
                    (BuffPropType.大水泡, 5f),
                    (BuffPropType.飞碟, 6f),
                    (BuffPropType.大水泡, 1f),
                    (BuffPropType.飞碟, 1f),
                ];
                Assert.Subset(possible.ToHashSet(), got);
                Assert.Contains(got, prop => prop.Item2 == 1f);
            }
        );

    [Fact]
    public void A_prop_kind_without_a_table_row_gives_no_prop() =>
        RaceStage.Play(
            (stage, race) =>
            {
                race.buffPropConfigs = [];
                stage.Player.curRank = 1;
                race.characters = [stage.Player, RaceStage.Rival().Require<NPCControl>()];

                race.characterGotBuffProp(stage.Player, new BuffPropInfo(), false, null);

                Assert.Null(stage.Player.characterData.buffInfo);
                Assert.Contains(stage.World.Log, entry => entry.Message.Contains("BuffPropConfig"));
            }
        );

    [Fact]
    public void Without_a_race_a_seeker_bomb_flies_straight_on_and_vanishes() =>
        RaceStage.Play(
            (stage, race) =>
            {
                stage.Player.curRank = 3;
                race.shotSeekerBomb(
                    new BuffPropInfo { type = BuffPropType.跟踪导弹, buffCatser = stage.Player }
                );
                SeekerBombObj bomb = Assert.Single(Scenes.FindAll<SeekerBombObj>());

                Assert.Null(bomb.info!.buffReciever);
                stage.World.Wait(2.1f);
                Vector3 launched = bomb.Owner.Position;
                stage.World.Wait(1f);
                Assert.True(Vector3.Distance(launched, bomb.Owner.Position) > 100f);
                stage.World.Wait(4.1f);
                Assert.Empty(Scenes.FindAll<SeekerBombObj>());
            }
        );

    [Fact]
    public void A_rivals_seeker_bomb_hovers_then_hits_the_racer_ahead_and_only_then_frees_the_rivals_to_fire() =>
        RaceStage.Play(
            (stage, race) =>
            {
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step();
                rival.isStart = false;
                rival.Owner.Position = Vector3.Back * 30f;
                (stage.Player.curRank, rival.curRank) = (1, 2);
                race.characters = [stage.Player, rival];

                race.shotSeekerBomb(
                    new BuffPropInfo
                    {
                        type = BuffPropType.跟踪导弹,
                        buffCatser = rival,
                        buffKeepDuration = 1f,
                    }
                );
                SeekerBombObj bomb = Assert.Single(Scenes.FindAll<SeekerBombObj>());
                Assert.Same(stage.Player, bomb.info!.buffReciever);
                Assert.True(race.isNpcSeekerBomb);

                stage.World.Wait(1.9f);
                Assert.Equal(rival.Owner.Position + Vector3.Up * 4f, bomb.Owner.Position);
                stage.World.Wait(0.6f);
                Assert.Empty(Scenes.FindAll<SeekerBombObj>());
                Assert.False(race.isNpcSeekerBomb);
            }
        );

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void A_rival_behind_the_first_racer_with_red_packets_fires_at_it(int leaderPackets, bool fires) =>
        RaceStage.Play(
            (stage, race) =>
            {
                GroundManager.instance.rewardItem = GroundManager.instance.Owner.Add(new RewardItem());
                NPCControl[] rivals =
                [
                    .. Enumerable.Range(0, 2).Select(_ => RaceStage.Rival().Require<NPCControl>()),
                ];
                (rivals[0].rewardId, rivals[1].rewardId) = (2, 3);
                race.characters = [stage.Player, rivals[0], rivals[1]];
                (stage.Player.curRank, rivals[0].curRank, rivals[1].curRank) = (1, 2, 3);
                GameDataManager.setVal(G_DataType.红包, RedPackets.Won, leaderPackets);

                race.OtherShotBombItem();

                SeekerBombObj[] bombs = [.. Scenes.FindAll<SeekerBombObj>()];
                Assert.Equal(fires ? 1 : 0, bombs.Length);
                if (!fires)
                    return;

                Assert.Contains(bombs[0].info!.buffCatser, rivals);
                Assert.Same(stage.Player, bombs[0].info!.buffReciever);
            }
        );

    [Theory]
    [InlineData(3, 3, 2f)]
    [InlineData(30, 5, 0f)]
    [InlineData(0, 0, -1f)]
    public void A_rivals_seeker_bomb_steals_what_its_target_holds_up_to_five(
        int held,
        int stolen,
        float lift
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                RewardItem purse = GroundManager.instance.Owner.Add(new RewardItem());
                GroundManager.instance.rewardItem = purse;
                SpawnManager pools = stage.Managers.Add(new SpawnManager());
                pools.buffProps =
                [
                    .. Enumerable.Range(1, 7).Select(_ => (SceneObject?)null),
                    RaceStage.Template("Knock", made =>
                        made.Add(new KnockItem { amountLabel = made.Add<WorldLabel>() })
                    ),
                ];
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                rival.rewardId = 2;
                stage.Player.Owner.Position = Vector3.Forward * 7f;
                GameDataManager.setVal(G_DataType.红包, RedPackets.Won, held);

                race.seekerBombHitCharacter(
                    new BuffPropInfo
                    {
                        buffCatser = rival,
                        buffReciever = stage.Player,
                        buffKeepDuration = 1f,
                    }
                );

                Assert.Equal(held - stolen, RedPackets.Of(stage.Player));
                KnockItem[] knocked = [.. Scenes.FindAll<KnockItem>()];
                Assert.Equal(stolen > 0 ? 1 : 0, knocked.Length);
                if (stolen == 0)
                    return;

                Assert.Equal("+" + stolen, knocked[0].amountLabel.Text);
                Assert.Equal(7f + 0f, knocked[0].Owner.Position.Z, 0.01f);
                Assert.Equal(lift, knocked[0].Owner.Position.Y, 0.01f);
            }
        );
}
