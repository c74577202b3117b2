using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Tweening;

namespace LaneRunner.Engine.Tests.Animation;

/// <summary>A two-jointed figure that records the events of its clips.</summary>
public sealed class Figure : Script
{
    public const float RestY = 2f;

    public SceneObject Arm;
    public SceneObject Leg;
    public List<string> Heard = [];

    public static Figure Make()
    {
        var root = new SceneObject("Figure");
        Figure figure = root.Add<Figure>();
        figure.Arm = new SceneObject("Arm", new SceneObject("Body", root))
        {
            LocalPosition = Vector3.Up * RestY,
        };
        figure.Leg = new SceneObject("Leg", root);
        return figure;
    }

    /// <summary>One second in which the arm's x equals the phase.</summary>
    public static Clip Reach(string name = "reach", ClipWrap wrap = ClipWrap.Once) =>
        new Clip(name, 1f, wrap).Move("Arm", (0f, 0, 0, 0), (1f, 1, 0, 0, Ease.Linear));

    /// <summary>A loop that holds one joint at an x.</summary>
    public static Clip Hold(string name, string joint, float x) =>
        new Clip(name, 1f, ClipWrap.Loop).Move(joint, (0f, x, 0, 0));

    public void Hear(string what) => Heard.Add(what);

    public void Count(int number) => Heard.Add(new string('*', number));
}
