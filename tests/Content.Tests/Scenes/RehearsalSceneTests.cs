/*
 * Loads the rehearsal scene by its name, taps digit keys and looks at what the stage then plays
 * and where the mount hangs. The digit is the index into aniInfo, so key 1 plays the second pair.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Content.Tests.Scenes;

public sealed class RehearsalSceneTests
{
    [Fact]
    public void A_digit_key_plays_a_pair_of_moves_on_the_hero_and_the_mount_and_seats_the_mount_by_its_number() =>
        Isolated.Run(() =>
        {
            WorldOptions content = GameContent.Load();
            using var world = new TestWorld(resources: content.Resources, scenes: content.Scenes);
            SceneLoad load = Engine.Scene.Scenes.Load(RehearsalScene.Name);
            // The load may take several frames, so the stage is looked up only once it is done.
            world.WaitUntil(() => load.IsDone, atMostSeconds: 5);
            PlayAnimation stage = Engine.Scene.Scenes.FindFirst<PlayAnimation>()!;
            Assert.True(stage.aniInfo.Length >= 2);

            Controls.Feed.Tap(Key.Digit1);
            // A tap is only queued input until frames are stepped.
            world.Step(3);
            Assert.True(stage.playerAni.IsPlaying(stage.aniInfo[1].playerClip!.Name));
            Assert.True(stage.bikeAni.IsPlaying(stage.aniInfo[1].bikeClip!.Name));
            Assert.Equal(RehearsalScene.PaddockName, stage.bikeAni.Owner.Parent!.Name);

            Controls.Feed.Tap(Key.Digit0);
            world.Step(3);
            // Pair 0 takes the mount out of the paddock and back to the stage's own origin.
            Assert.Same(stage.Owner, stage.bikeAni.Owner.Parent);
            Assert.Equal(Vector3.Zero, stage.bikeAni.Owner.LocalPosition);
            Assert.NotNull(Engine.Scene.Scenes.Find(nameof(TestMain))?.Get<TestMain>());
        });
}
