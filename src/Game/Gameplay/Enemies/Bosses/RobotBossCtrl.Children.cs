namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class RobotBossCtrl
{
    private const int MiddleSlot = 1;
    private const float ThrowEffectHeight = 1.8f;

    /// <summary>Fills every empty slot; after the first part of the phase one child in three carries a bomb.</summary>
    public void CreateChildRobots()
    {
        for (int i = 0; i < childPoses.Count; i++)
        {
            if (childRobots[i].OrNull() != null)
                continue;

            DebugLog.Warning($"CreateChildRobot : {i}");
            List<SceneObject> templates =
                updateTime > Phase2Duration && Chance.Range(0, 3) == 0
                    ? bombChildRobotTemplates
                    : childRobotTemplates;
            SceneObject slot = childPoses[i];
            // Made at the slot's pose in the world, then carried along by the robot's parent.
            SceneObject child = Chance.Pick(templates).Clone(slot.Position, slot.Rotation);
            child.SetParent(Owner.Parent, keepWorldPose: true);
            child.Require<ChildRobotCtrl>().robotBossCtrl = this;
            childRobots[i] = child;
        }
    }

    /// <summary>Clip event: throws from the left slot, or now and then from the middle.</summary>
    public void AttackLeft() => ThrowChildRobot(MiddleOrElse(0));

    /// <summary>Clip event: throws from the right slot, or now and then from the middle.</summary>
    public void AttackRight() => ThrowChildRobot(MiddleOrElse(2));

    /// <summary>Clip event: launches the missile down a random lane.</summary>
    public void AttackMissle()
    {
        SceneObject launched = missle.Clone(missleBornTr.Position, missleBornTr.Rotation);
        var missile = launched.Require<ChildRobotCtrl>();
        missile.robotBossCtrl = this;
        missile.EnableMove(0, isRandom: true);
    }

    private int MiddleOrElse(int side)
    {
        bool middleThrownAlive = childThrows[MiddleSlot].OrNull() != null;
        return Chance.Range(0, 3) == 0 && !middleThrownAlive && childRobots[MiddleSlot].OrNull() != null
            ? MiddleSlot
            : side;
    }

    public void ThrowChildRobot(int slot)
    {
        if (childRobots[slot].OrNull() is not { } held)
            return;

        enemyNum++;
        throwChildParticle.OrNull()?.Clone(held.Position + Vector3.Up * ThrowEffectHeight, held.Rotation);
        held.SetParent(null);
        var child = held.Require<ChildRobotCtrl>();
        childThrows[slot] = child;
        child.EnableMove(slot - 1, attackNum > phase2AttackNum);
        childRobots[slot] = null;
    }
}
