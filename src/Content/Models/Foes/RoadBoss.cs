using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Foes;

/// <summary>A road boss on two legs: a biped several times a hero's size, with the road boss's animator.</summary>
public static class RoadBoss
{
    /// <summary>The point over the boss's head that its life bar follows.</summary>
    public const string LifePoint = "LifePoint";

    public static SceneObject Build(
        string name,
        Physique physique,
        Costume costume,
        float size,
        RoadBossGraph.Moves moves
    )
    {
        var figure = new Biped("Model", physique, costume);
        figure.Model.Add<Animator>().Graph = RoadBossGraph.Build(name, moves);
        figure.Model.LocalScale = Vector3.One * size;

        var boss = new SceneObject(name);
        figure.Model.SetParent(boss, keepWorldPose: false);
        float height = physique.HipHeight + physique.Neck + 0.9f;
        new SceneObject(LifePoint, boss) { LocalPosition = Vector3.Up * (size * height) };
        // Under the model, whose scale is the boss's size, so that its clips can fade the shadow too.
        figure.Model.WithShadow(1.1f, 1);
        return boss;
    }
}
