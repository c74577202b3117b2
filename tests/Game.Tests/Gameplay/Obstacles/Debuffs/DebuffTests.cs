/*
 * Checks how a debuff gauge on a character rises, falls and ends, for the player and for a rival.
 * A test starts the debuff through Poisoned, which hands back the character's own debuff object,
 * and then calls Update itself, so time passes for the debuff while the stage is not stepped. The
 * outcome is read from the gauge, the player's health or the count of cured rivals.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;

public sealed class DebuffTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_self_debuff_left_alone_rises_and_kills_the_player_just_after_its_time() =>
        ControlStage.Play(stage =>
        {
            ObstacleDebuffInfo debuff = Poisoned(
                stage.Player,
                new() { debuffType = ObstacleDebuffType.自己 }
            );

            // The gauge climbs by one a second from 50, so at 2.1 seconds it is near 52: running
            // out of time kills here, not a full gauge.
            Advance(debuff, 1.9f);
            Assert.True(debuff.isDebuff);
            Assert.Equal(3, stage.Health.HealthyValue);

            Advance(debuff, 0.2f);
            Assert.False(debuff.isDebuff);
            Assert.Equal(52f, debuff.debuffValueCurr, tolerance: 0.1f);
            Assert.Equal(0, stage.Health.HealthyValue);
        });

    [Fact]
    public void Listed_pickups_cure_a_self_debuff_and_others_do_nothing() =>
        ControlStage.Play(stage =>
        {
            ObstacleDebuffInfo debuff = Poisoned(
                stage.Player,
                new()
                {
                    debuffType = ObstacleDebuffType.自己,
                    debuffRemoveSpeed = 30f,
                    debuffSeflLiveIdList = [7],
                }
            );

            // Id 3 is not listed and changes nothing. Each 7 takes off 30, so two give 50 - 60 =
            // -10; HitProp leaves it below zero, and the next Update sets it to 0 and ends the
            // debuff.
            debuff.HitProp(3, Vector3.Zero);
            Assert.Equal(50f, debuff.debuffValueCurr);
            debuff.HitProp(7, Vector3.Zero);
            debuff.HitProp(7, Vector3.Zero);
            Assert.Equal(-10f, debuff.debuffValueCurr);

            debuff.Update(Frame);
            Assert.False(debuff.isDebuff);
            Assert.Equal(0f, debuff.debuffValueCurr);
            Assert.Equal(3, stage.Health.HealthyValue);
        });

    [Theory]
    [InlineData(50f, Lane.Middle, 50f)]
    [InlineData(20f, Lane.Middle, 49f)]
    [InlineData(20f, Lane.Left, 51f)]
    public void A_rivals_debuff_follows_the_player_close_by(float gap, int playerLane, float after) =>
        ControlStage.Play(stage =>
        {
            PlebControl rival = ControlStage.AddRunner<PlebControl>("Rival");
            rival.IsEnabled = false;
            rival.Owner.Position = Vector3.Forward * gap;
            stage.Player.IsEnabled = false;
            stage.Player.character.trackId = playerLane;
            // The life time of 5 keeps the debuff from ending within the one second measured.
            ObstacleDebuffInfo debuff = Poisoned(rival, new() { debuffLifeTime = 5f });

            Advance(debuff, 1f);

            Assert.Equal(after, debuff.debuffValueCurr, tolerance: 0.05f);
        });

    [Theory]
    [InlineData(LevelType.UnlockDebuff, 1)]
    [InlineData(LevelType.GetCoins, 0)]
    public void A_cured_rival_counts_only_in_an_unlock_level(LevelType level, int counted) =>
        ControlStage.Play(stage =>
        {
            stage.Managers.Add<LevelModelManager>().type = level;
            PlebControl rival = ControlStage.AddRunner<PlebControl>("Rival");
            rival.Owner.Position = Vector3.Forward * 200f;
            ObstacleDebuffInfo debuff = Poisoned(rival, new() { debuffCurr = 0f });

            // A gauge of 0 is cured by the next Update. The second hit starts the ended debuff
            // again, so an unlock level counts 2.
            debuff.Update(Frame);
            debuff.HitDebuff(new() { debuffCurr = 0f });
            debuff.Update(Frame);

            Assert.Equal(2 * counted, GameDataManager.getVali(G_DataType.Kill_NPC));
        });

    [Fact]
    public void A_running_debuff_is_not_renewed_and_a_full_gauge_loses_at_once() =>
        ControlStage.Play(stage =>
        {
            ObstacleDebuffInfo debuff = Poisoned(
                stage.Player,
                new() { debuffType = ObstacleDebuffType.自己 }
            );
            // Were this hit taken, the gauge would stand at 100 and the next Update would end the
            // debuff, as the lines below show.
            debuff.HitDebuff(new() { debuffType = ObstacleDebuffType.自己, debuffCurr = 100f });
            debuff.Update(Frame);
            Assert.True(debuff.isDebuff);

            debuff.debuffValueCurr = 100f;
            debuff.Update(Frame);
            Assert.False(debuff.isDebuff);
            Assert.Equal(0, stage.Health.HealthyValue);
        });

    private static ObstacleDebuffInfo Poisoned(CharacterControl character, ObstacleComponentDebuffVO settings)
    {
        ObstacleDebuffInfo debuff = character.characterData.debuffInfo;
        debuff.HitDebuff(settings);
        return debuff;
    }

    private static void Advance(ObstacleDebuffInfo debuff, float seconds)
    {
        // Without rounding, a quotient a hair above a whole number would add a frame; 1.9 seconds
        // is 114 updates.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            debuff.Update(Frame);
    }
}
