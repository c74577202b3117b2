/*
 * Checks the role animation graphs by sending cues in RoleStage's short notation and reading the
 * name of the state that results. Moves that should end by themselves are tried on each of the
 * five graphs, and lasting states on the default one only. The remaining tests cover the timing of
 * a jump, a change of graph during a death, and the tag on a flight stunt. A stage always starts
 * out running, so a return to RoleStage.Running means that the graph has come full circle.
 */
using LaneRunner.Content.Models.Roles;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Tests.Models;

public sealed class RoleGraphTests
{
    /// <summary>
    /// IsJump lasts one frame, while IsFallToGround stays 0 until a later cue changes it.
    /// </summary>
    private const string Jump = "IsJump^ IsFallToGround=0";
    /// <summary>
    /// Life stays at 0 after the cue, while the hurt flag is a pulse of one frame.
    /// </summary>
    private const string Die = "Player_Life=0 IsHurt^";

    private static AnimatorGraph[] Graphs =>
        [RoleGraphs.Normal, RoleGraphs.BossNormal, RoleGraphs.Ride, RoleGraphs.BossRide, RoleGraphs.Board];

    /// <summary>
    /// Each row gives a cue, the start of the expected state's name, and the seconds within which
    /// running must resume.
    /// </summary>
    [Theory]
    [InlineData("Jump_Ani_Id=0 " + Jump, "Jump_Start", 1)]
    [InlineData("Jump_Ani_Id=1 " + Jump, "Jump_Start", 1)]
    [InlineData("Jump_Ani_Id=1 IsHighJump^", "HighJump", 9)]
    [InlineData("IsRiseToAir^", "Descend", 2)]
    [InlineData("Roll_Ani_Id=0 IsRoll^", "Roll_0", 1.1f)]
    [InlineData("Roll_Ani_Id=2 IsRoll^", "Roll_", 1.1f)]
    [InlineData("Turn_Track_Id^-1", "Turn_Left", 0.5f)]
    [InlineData("Turn_Track_Id^1 IsTurnBack^", "Bump_Right", 0.5f)]
    [InlineData("Player_Life=1 IsHurt^", "Hurt", 1)]
    [InlineData("Player_Life=1 IsHurt^ IsRunning", "Hurt", 1)]
    [InlineData("IsAcc^", "Dash", 2)]
    [InlineData("Run_Ani_Id^3", "Run_Ani_3", 2.5f)]
    [InlineData("isThrowObj", "Throw", 1)]
    [InlineData("Skill_Ani_Id=3 isPropHited", "Slip", 1.5f)]
    [InlineData("isPlayScoff", "Scoff", 2.5f)]
    [InlineData("isSkill", "Skill", 2)]
    [InlineData("Skill_Ani_Id=1 UsePetSkillTrigger", "Skill", 2)]
    [InlineData("IsOpenningShow^", "Opening", 2)]
    [InlineData("AttackBossState=4 AttackBossTrigger", "Boss_Leave", 1)]
    public void A_move_returns_to_running_unaided(string cue, string state, float withinSeconds)
    {
        foreach (AnimatorGraph graph in Graphs)
        {
            // A new stage for each graph keeps lasting writes, such as Roll_Ani_Id=2, from leaking
            // into the next one.
            using var role = new RoleStage(graph);

            // The cue takes one frame and 0.03 seconds rounds to two more, so the state is read on
            // the third. Matching the start of the name lets "Roll_" accept any of the numbered
            // rolls.
            Assert.StartsWith(state, role.Cue(cue).Wait(0.03f).State);
            Assert.Equal(RoleStage.Running, role.Wait(withinSeconds).State);
        }
    }

    /// <summary>
    /// Each row gives the cue that starts a state, the state's full name, and the cue that ends it.
    /// </summary>
    [Theory]
    [InlineData("FlyEquipment_Id=1 FlyStartTrigger", "Fly", "FlyEquipment_Id=0 IsRiseToAir^")]
    [InlineData("FlyEquipment_Id=1 FlyStartTrigger", "Fly", "FlyEquipment_Id=0")]
    [InlineData("Skill_Ani_Id=4 UsePetSkillTrigger", "Carried", "IsSkillOver^")]
    [InlineData("isInLooping=1 isRowing", "Row", "isInLooping=0 isRowing")]
    [InlineData("isInLooping=1 isSwiming", "Swim", "isInLooping=0 isSwiming")]
    [InlineData("isRollLoop=1", "Tumble", "isRollLoop=0")]
    [InlineData("isStand=1", "Stand", "isStand=0")]
    [InlineData("RunStateType=1 IsStopShot=1", "Shoot", "RunStateType=0 IsStopShot=0")]
    [InlineData("AttackBossState=2 AttackBossTrigger", "Pummel", "AttackBossState=5 AttackBossTrigger")]
    [InlineData("Run_Ani_Id=2 IsMissionSuccess", "Dance", "Run_Ani_Id=0 IsRunning")]
    [InlineData("IsPlaySelectRole", "Idle", "IsRunning")]
    [InlineData(Die, "Dead_Flat", "isReurrect")]
    [InlineData("Dead_Ani_Id=1 IsRunning " + Die, "Dead_Silly", "isReurrect IsRunning")]
    public void A_lasting_state_outlives_swipes_until_the_game_ends_it(string start, string state, string end)
    {
        using var role = new RoleStage();

        // Waits 3 seconds so that a state which ends by itself is found out, then sends a jump, a
        // roll and a turn one frame apart, and gives them 3 seconds to do harm.
        role.Cue(start).Wait(3).Cue(Jump).Cue("IsRoll^").Cue("Turn_Track_Id^1").Wait(3);
        Assert.Equal(state, role.State);
        Assert.Equal(RoleStage.Running, role.Cue(end).Wait(2).State);
    }

    [Fact]
    public void Gravity_is_off_for_five_frames_of_a_jump_whatever_else_is_asked()
    {
        foreach (AnimatorGraph graph in Graphs)
        {
            using var role = new RoleStage(graph);
            // Starts from the ground at speed 60. The jump cue then clears the ground flag and
            // already runs the first frame of the jump.
            role.Cue("Player_Speed=60 IsFallToGround=1").Cue(Jump);

            int frames = 0;
            // Each pass steps one frame and asks for a turn, which must neither shorten nor
            // lengthen the jump's start. The cap of 60 makes a state that never ends fail the
            // count below instead of looping forever.
            for (; role.State == "Jump_Start" && frames < 60; frames++)
                role.Cue("Turn_Track_Id^1");

            Assert.Equal(5, frames);
            // Touching the ground must bring the landing on the very next frame.
            Assert.Equal("Jump_Land", role.Cue("IsFallToGround=1").State);
        }
    }

    [Fact]
    public void A_rider_who_dies_stays_dead_when_the_mount_is_taken_away()
    {
        using var role = new RoleStage(RoleGraphs.Ride);

        // Both values are written without a step, and the graph is swapped before the animator can
        // act on them. The death must therefore come out of the new graph.
        role.Animator.Set("Player_Life", 0);
        role.Animator.Set("IsHurt", 1);
        role.Animator.Graph = RoleGraphs.Normal;

        // Asking to run in the same cue as the hurt must not win over the death, even 3 seconds
        // later.
        Assert.Equal("Dead_Flat", role.Cue("IsHurt^ IsRunning").Wait(3).State);
        Assert.Equal("Resurrection", role.Cue("isReurrect").Wait(0.3f).State);
    }

    [Fact]
    public void A_stunt_in_flight_has_the_tag_that_the_skill_watches_for()
    {
        using var role = new RoleStage();

        role.Cue("FlyEquipment_Id=2 FlyStartTrigger").Cue("FlyRandomAni_Id=1");

        // Looks for the tag and not for a state name, so the stunt's state may be renamed as long
        // as it keeps the tag.
        Assert.True(role.Animator.IsInTagged("RandomFly"));
        Assert.Equal("Fly", role.Cue("FlyRandomAni_Id=0").Wait(1).State);
    }
}
