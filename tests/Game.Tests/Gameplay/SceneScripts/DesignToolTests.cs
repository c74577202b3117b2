/*
 * Covers tools used while building levels: projection onto a line, the drawn jump arc, the clip
 * previewer and the bulk obstacle edit. The projection is a plain function, while the others run
 * as components in a world of their own inside Isolated.Run. The previewer works across frames, so
 * its test counts steps; the bulk edit acts at once when it is called.
 */
using LaneRunner.Engine.Rendering.Drawing;
using LaneRunner.Game.Gameplay.SceneScripts;
using AniInfo = LaneRunner.Game.Gameplay.Run.AniInfo;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class DesignToolTests
{
    /// <summary>
    /// The line runs 4 units along Z and the point sits at 2 * along, so the share is along / 2. It
    /// is not held between 0 and 1: 3 gives 1.5. The sideways offset of the point has no effect.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 0f)]
    [InlineData(3, 1.5f)]
    [InlineData(-1, -0.5f)]
    public void A_point_projects_onto_the_line_by_its_share_of_the_way(float along, float expected) =>
        Assert.Equal(
            expected,
            TestMain.PointToLine(new(2, 0, 0), new(2, 0, 4), new(5, 1, 2 * along)),
            precision: 4
        );

    [Fact]
    public void A_line_of_no_length_puts_every_point_at_its_start() =>
        Assert.Equal(0, TestMain.PointToLine(Vector3.One, Vector3.One, Vector3.Zero));

    [Fact]
    public void The_default_jump_arc_is_25_long_and_peaks_2_5_up_at_half_a_second() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var tip = new SceneObject("Tip") { Position = new(3, 1, 10) }.Add<JumpTipGizmos>();

            // Half a second covers half of the 25 units, 10 + 12.5 = 22.5, at the top of the arc;
            // after a full second the height is back at 1.
            Assert.Equal(new Vector3(3, 3.5f, 22.5f), tip.PointAt(0.5f));
            Assert.Equal(new Vector3(3, 1, 35), tip.PointAt(1));

            // The camera looks straight down on the arc, since the guide lines need a view to be
            // recorded in.
            new SceneObject("Camera")
            {
                Position = new(3, 20, 20),
                EulerAngles = new(90, 0, 0),
            }.Add<Camera>();
            Guides.AreShown = true;
            world.Step();
            var picture = new DrawList();
            RenderSystem.Current.Record(picture);
            // Vertices are counted in fours, so the picture must hold 200 such groups.
            Assert.Equal(2 * 100, picture.Vertices.Length / 4);
        });

    [Fact]
    public void A_digit_key_plays_its_pair_of_clips_from_the_start_and_seats_the_mount_a_frame_later() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new SceneObject("Stage");
            var rider = new SceneObject("Rider", stage).Add<ClipPlayer>();
            // The mount starts off the stage, moved and scaled, so that the reset of its position
            // and scale can be seen.
            var mount = new SceneObject("Mount")
            {
                Position = new(4, 0, 0),
                LocalScale = Vector3.One * 3,
            }.Add<ClipPlayer>();
            var saddle = new SceneObject("Saddle", stage) { Position = new(0, 1, 0) };
            AniInfo Pose(string name, SceneObject parent) =>
                new SceneObject(name, stage).Add(
                    new AniInfo
                    {
                        playerClip = new Clip(name, 2),
                        bikeClip = new Clip(name + "Mount", 2),
                        parent = parent,
                    }
                );
            var tool = stage.Add(
                new PlayAnimation
                {
                    playerAni = rider,
                    bikeAni = mount,
                    aniInfo = [Pose("Ride", saddle), Pose("Rest", stage)],
                }
            );
            // One step before the first key lets the new components start.
            world.Step();

            // The digit is an index into aniInfo, so 1 picks the second pose, whose parent is the
            // stage.
            Controls.Feed.Tap(Key.Digit1);
            world.Step();
            Assert.True(rider.IsPlaying("Rest") && mount.IsPlaying("RestMount"));
            // In this frame the clips already play, but the mount has not been attached yet; the
            // next step does that.
            Assert.Null(mount.Owner.Parent);
            world.Step();
            Assert.Same(stage, mount.Owner.Parent);
            Assert.Equal((Vector3.Zero, Vector3.One), (mount.Owner.LocalPosition, mount.Owner.LocalScale));

            Controls.Feed.Tap(Key.Digit0);
            world.Step(3);
            Assert.Same(saddle, mount.Owner.Parent);
            // The saddle sits one unit above the stage, yet the mount stays at the stage's own
            // position: it takes the saddle as parent but not its height.
            Assert.Equal(Vector3.Zero, mount.Owner.Position - stage.Position);
        });

    [Fact]
    public void The_bulk_edit_changes_only_listed_obstacles_and_counts_each_edit() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var road = new SceneObject("Road");
            // The test keeps this array, so it sees the edits that the tool makes in place;
            // obstacle 5 is not listed and serves as the control.
            ObstacleComponentFieldInfo[] placements = [new() { obstacleID = 90 }, new() { obstacleID = 5 }];
            new SceneObject("Scheme", road).Add<ObstacleGroup>().obstacleInfoList = placements;
            new SceneObject("Other", road).Add<ObstacleGroup>().obstacleInfoList =
            [
                new() { obstacleID = 90 },
            ];
            // The tool sits on the road and reaches the groups on the objects below it. The flags
            // isPathFly and isSkillProtect choose the edits, and the other fields carry the values
            // to write.
            var tool = road.Add(
                new ItemTool
                {
                    idList = [90],
                    isPathFly = true,
                    pathFlyEnd = new(0, 4, 30),
                    pathFlyTime = 2,
                    isSkillProtect = true,
                    skillProtect = true,
                }
            );

            tool.OnStartItem();

            // Two obstacles with id 90, one in each group, get two edits each.
            Assert.Equal(4, tool.count);
            Assert.True(placements[0].skillProtected);
            Assert.Equal(
                (new Vector3(0, 4, 30), 2f),
                (placements[0].obstacleData.pathFlyEnd, placements[0].obstacleData.pathFlyTime)
            );
            Assert.False(placements[1].skillProtected);
            Assert.Equal(0, placements[1].obstacleData.pathFlyTime);
        });
}
