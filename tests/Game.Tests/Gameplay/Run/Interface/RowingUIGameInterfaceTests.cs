/*
 * Tests the calls through which the interface acts on the run: pause and resume, skills, clearing
 * enemies, health and swipes. The calls go to one shared RowingUIGameInterface, while the state
 * they work on lives in Master and the managers, which a test sets up beforehand. Most tests use a
 * stage; the last runs in a bare world to show the answers when there is no player.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class RowingUIGameInterfaceTests
{
    /// <summary>
    /// An enemy that counts the hits it is asked to take. Its life is kept by a real
    /// StaticEnemyLogic, so whether it dies is decided by the game's code and not by the dummy.
    /// </summary>
    private sealed class Dummy : EnemyBase
    {
        public bool hurtable = true;
        public int hits;

        public static Dummy Spawn(string name, int life)
        {
            var body = new SceneObject(name);
            var dummy = body.Add(new Dummy { ani = new SceneObject("Model", body).Add<ClipPlayer>() });
            dummy.enemyLogic = new StaticEnemyLogic(dummy) { hp = life };
            // Ties death to the manager's list. Without it a dead dummy would stay at the head and
            // take the hits meant for the next one.
            dummy.RemoveEnemyEvt = EnemyManager.instance.RemoveEnemyList;
            return dummy;
        }

        public override bool IsHurtEnabled() => hurtable;

        /// <summary>
        /// Counts the call and lets the hit through; the true answer allows the loss of life.
        /// </summary>
        public override bool CanLostBlood()
        {
            hits++;
            return true;
        }

        public override bool InitGameState(int newState) => true;

        public override bool UpdateGameState() => true;

        public override void Initialization(int actionType) { }

        public override void UpdateDeadTime(float curDeadTime, float totalDeadTime) { }

        public override int InitAfterDead() => -1;

        public override bool UpdateAfterDead() => true;

        public override string[] GetActionType() => [];

        public override float GetActionDelay(int actionType) => 0;
    }

    private static readonly RowingUIGameInterface Game = new();

    [Fact]
    public void A_second_pause_is_refused_and_a_resume_always_runs_the_game() =>
        ControlStage.Play(stage =>
        {
            Assert.True(Game.PauseGame(DontStopBGM: false));
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.False(Game.PauseGame(DontStopBGM: false));

            Game.ResumeGame();
            // Pauses twice because RestPause would then stay in Pause, as the Master tests show.
            // One ResumeGame still has to reach Running.
            Master.SetPause(PauseState.UI);
            Master.SetPause(PauseState.UI);
            Game.ResumeGame();

            Assert.Equal(GameState.Running, Master.GameState);
        });

    [Fact]
    public void The_fly_button_gets_the_skill_managers_answer_and_a_fight_refuses_it_outright() =>
        ControlStage.Play(stage =>
        {
            // With skills unlocked, neither refusal below can come from this flag.
            SkillManager.Instance.canUseSkill = true;
            Assert.False(Game.UseFlySkill());

            LevelModelManager.Instance = stage.Managers.Add(
                new LevelModelManager { type = LevelType.KillBoss, IsEnabled = false }
            );
            Assert.False(Game.UseFlySkill());
        });

    [Fact]
    public void A_mount_skill_needs_an_id_above_0() =>
        ControlStage.Play(stage =>
        {
            // Skill use and riding are both allowed, so the two calls differ only in the ID: 0 is
            // refused with a log entry, 3 is accepted.
            SkillManager.Instance.canUseSkill = true;
            stage.Player.character.isRide = true;

            Assert.False(Game.UseDriverSkill(0));
            Assert.Contains(stage.World.Log, entry => entry.Message.Contains("UseDriverSkill ID 必须大于0"));
            Assert.True(Game.UseDriverSkill(3));
        });

    /// <summary>
    /// Three enemies mean three rounds, and a round hits whoever is first in the list. With 999
    /// life the head dies and the next moves up, giving 1, 1, 1 and an empty list. A head with 3000
    /// life survives and takes all three hits. A head that cannot be hurt also stays first, so
    /// nobody is hit and 3 remain.
    /// </summary>
    [Theory]
    [InlineData(true, 999, new[] { 1, 1, 1 }, 0)]
    [InlineData(false, 999, new[] { 0, 0, 0 }, 3)]
    [InlineData(true, 3000, new[] { 3, 0, 0 }, 3)]
    public void Clearing_the_enemies_hits_the_head_of_the_list_once_for_each_enemy(
        bool headHurtable,
        int headLife,
        int[] hits,
        int left
    ) =>
        ControlStage.Play(_ =>
        {
            // This is the manager's own list, so the dummies added to it are seen by KillEnemy,
            // and its count drops as they die.
            List<EnemyBase> list = EnemyManager.instance.GetEnemyList();
            Dummy[] enemies =
            [
                .. Enumerable.Range(0, 3).Select(i => Dummy.Spawn($"Enemy{i}", i == 0 ? headLife : 999)),
            ];
            enemies[0].hurtable = headHurtable;
            list.AddRange(enemies);

            Game.KillEnemy(20);

            Assert.Equal(hits, enemies.Select(enemy => enemy.hits));
            Assert.Equal(left, list.Count);
        });

    [Fact]
    public void Without_a_player_the_health_is_3_and_a_swipe_does_nothing() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            world.Step();

            Assert.Equal(3, Game.getPlayerHealth());
            // Passes if it does not throw; there is no player to receive the swipe.
            Game.HandleSwipe((int)SwipeDir.Left);
            Assert.False(Game.isTutorial());
        });
}
