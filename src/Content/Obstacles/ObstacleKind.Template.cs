using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

public sealed partial record ObstacleKind
{
    /// <summary>How far beyond a stand-and-fight gate the runner is brought to stand.</summary>
    public const float StopAhead = 8;

    /// <summary>The audio key heard as an arming gate hands the runner a weapon.</summary>
    private const string ArmedSound = "getWeapon";

    /// <summary>The template: a root that stays put, and under it the model, which carries the trigger.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name) { Layer = Layers.Obstacle };
        SceneObject model = Model();
        model.Name = "Model";
        model.SetParent(root);
        // A model that tumbles carries its trigger itself, for the trigger's owner is what flies at the camera.
        SceneObject trigger = Tumbles ? model : new SceneObject("Trigger", model);
        (trigger.Tag, trigger.Layer) = (Tags.Obstacle, Layers.Obstacle);
        trigger.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = Size,
                Center = Vector3.Up * (Size.Y / 2),
            }
        );
        if (Tumbles)
            Tumble(model);

        ObstacleComponent obstacle = root.Add(
            new ObstacleComponent
            {
                obstacleID = Id,
                obstacleTrans = model,
                type =
                    Steps is not null ? ObstacleType.多功能
                    : Travel is null ? ObstacleType.静态障碍
                    : Travel.IsCurve ? ObstacleType.曲线移动
                    : ObstacleType.两点移动,
                triggerType = TriggerType,
                triggerResult = Result,
                audioType = ObstacleAudioType.碰撞触发新版,
                soundName = Sound,
                pathFlayEndEffect = LandingEffect,

                // The placement chooses the mode, but only a template that has one finds its clip player.
                animType = Cue == Cue.None ? ObstacleAnimType.无 : ObstacleAnimType.播放一次加距离触发,
            }
        );
        if (Steps is not null)
            obstacle.moreDataList = [.. Steps.Select(step => step.ToRecord(root))];
        if (Travel is { IsCurve: true })
            obstacle.splineObstacleAttribute.Duration = Travel.SplineSeconds;
        SetUpResult(obstacle.triggerData, root);
        if (Result == TriggerResult.打击BOSS)
            obstacle.attackBossVO.SetData(Arms ?? new ObstacleAttackBossVO { quickAttack = true });
        else if (Result == TriggerResult.打击Enemy)
            obstacle.attackEnemyVO = new ObstacleAttackEnemyVO
            {
                openWeapon = !PutsWeaponAway,
                getSound = PutsWeaponAway ? null : ArmedSound,
            };
        // A marker that nobody sees is counted by no goal.
        if (model.GetAllInChildren<MeshRenderer>().Count > 0)
            AddGoalMark(root);
        Fit?.Invoke(root);
        return root;
    }

    /// <summary>The section that the gate starts, and the point ahead of it where the runner comes to stand.</summary>
    private void AddDefendSection(SceneObject root)
    {
        var stop = new SceneObject("StopPoint", root) { LocalPosition = Vector3.Forward * StopAhead };
        AttackEnemyStopBase section = HoldsBoss ? root.Add<AttackBossStop>() : root.Add<DefendEnemyStop>();
        section.stopCollider = stop.Add(new BoxVolume { IsTrigger = true, IsEnabled = false });
    }

    private TriggerType TriggerType =>
        Answer switch
        {
            Answer.Jump => TriggerType.上跳,
            Answer.Roll => TriggerType.下滑,
            _ => TriggerType.普通,
        };

    private void SetUpResult(TriggerResultData data, SceneObject root)
    {
        if (Debris is not null)
            data.newPrefab = Resources.Require<SceneObject>(Debris);
        data.triggerAnimClip.name = KnockedClip;

        if (Result == TriggerResult.碰撞击飞)
        {
            // Faster than any runner, so that it is seen to fly off ahead.
            (data.flySpeed, data.upSpeed, data.gravity) = (62, 15, 16);
        }
        else if (Result == TriggerResult.站桩打怪)
        {
            AddDefendSection(root);
        }
        else if (Result == TriggerResult.弹跳)
        {
            var marks = new SceneObject("Marks", root);
            data.bounceStart = new SceneObject("Start", marks);
            data.bounceTarget = new SceneObject("Target", marks);
        }
    }
}
