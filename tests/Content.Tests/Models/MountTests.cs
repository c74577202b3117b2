/*
 * Loads each of the four mounts into the mount holder, initialises the holder's controller and
 * lets it run for 30 steps. It then checks that the rider's seat is at a plausible height and that
 * the animator's graph has a run state.
 */
using LaneRunner.Content.Models.Companions;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Tests.Models;

/// <summary>The four mounts as the run and the menus load them.</summary>
public sealed class MountTests
{
    public static TheoryData<int> EachMount => [.. Enumerable.Range(0, 4)];

    [Theory]
    [MemberData(nameof(EachMount))]
    public void A_mount_seats_its_rider_on_its_back_and_gallops_by_itself(int mount)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject holder = Resources.Require<SceneObject>(CompanionModels.MountHolder).Clone();
        // Paths count from 1 and Init from 0, so mount 0 loads the model numbered 1.
        Resources
            .Require<SceneObject>(CompanionModels.MountFolder + NumberText.Of(mount + 1))
            .Clone(holder)
            .ResetLocalPose();
        var controller = holder.Require<DriverModelController>();

        controller.Init(mount);
        world.Step(30);

        SceneObject seat = controller.playerDriverBoneTrans!;
        // Measured in the world after the steps, so the bounds apply to the moving mount and not
        // to its rest pose.
        Assert.InRange(seat.Position.Y, 0.5f, 1.5f);
        Assert.NotNull(controller.aniControl.animator.Graph?.Find("run"));
    }
}
