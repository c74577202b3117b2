using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.SceneScripts;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// A tester's stage, which no part of the game opens: the first hero and the first mount side by side on a
/// lawn. Digit key i plays the i-th clip of the hero's riding moves and of the mount's moves together, with the
/// mount under the stage's middle for an even key and back in its paddock for an odd one. An object
/// "TestMain" answers messages by logging what it was sent.
/// </summary>
public static class RehearsalScene
{
    public const int Index = 10;
    public const string Name = "Rehearsal";

    public const string PaddockName = "Paddock";

    private static readonly Vector3 PaddockPlace = new(2.2f, 0, 0.6f);
    private static readonly Vector3 CameraPlace = new(0, 2.2f, -6.5f);

    public static void AddTo(SceneCatalog scenes) => scenes.Add(Index, Name, Build);

    private static void Build()
    {
        var stage = new SceneObject(Name);
        Lawn(stage);
        Camera(stage);
        var paddock = new SceneObject(PaddockName, stage) { LocalPosition = PaddockPlace };
        ClipPlayer rider = Performer(RoleTemplates.ModelPath(0), stage, ridden: true);
        ClipPlayer mount = Performer(CompanionModels.MountFolder + 1, paddock, ridden: false);

        Clip[] riderClips = [.. rider.States.Select(state => state.Clip)];
        Clip[] mountClips = [.. mount.States.Select(state => state.Clip)];
        var entries = new SceneObject("Pairs", stage);
        stage.Add(
            new PlayAnimation
            {
                playerAni = rider,
                bikeAni = mount,
                aniInfo =
                [
                    .. Enumerable
                        .Range(0, Math.Min(riderClips.Length, mountClips.Length))
                        .Select(i =>
                            new SceneObject($"Pair{i}", entries).Add(
                                new AniInfo
                                {
                                    playerClip = riderClips[i],
                                    bikeClip = mountClips[i],
                                    parent = i % 2 == 0 ? stage : paddock,
                                }
                            )
                        ),
                ],
            }
        );
        new SceneObject(nameof(TestMain), stage).Add(
            new TestMain
            {
                vec1 = Vector3.Zero,
                vec2 = Vector3.Forward * 10,
                vec3 = new Vector3(2, 0, 5),
            }
        );
    }

    /// <summary>
    /// A model that takes its clips from a player instead of its animator: a hero gets the clips of riding, a
    /// mount its own.
    /// </summary>
    private static ClipPlayer Performer(string path, SceneObject parent, bool ridden)
    {
        SceneObject model = Resources.Require<SceneObject>(path).Clone(parent);
        model.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, 180, 0), Vector3.One);
        Animator animator = model.Require<Animator>();
        animator.IsEnabled = false;
        AnimatorGraph graph = ridden ? model.Require<PlayerModelInfo>().rideControl! : animator.Graph!;
        return model.Add<ClipPlayer>().Add(graph.States.Select(state => state.Clip));
    }

    private static void Lawn(SceneObject stage) =>
        (
            Disc(5, sides: 24).Paint(Palette.Grass, Palette.Leaf)
            + Disc(5.3f, sides: 24).At(0, -0.02f, 0).Paint(Palette.Timber)
        )
            .ToObject("Lawn")
            .SetParent(stage);

    private static void Camera(SceneObject stage)
    {
        var lens = new SceneObject("Camera", stage)
        {
            LocalPosition = CameraPlace,
            LocalEulerAngles = new(12, 0, 0),
        };
        lens.Add(
            new Camera
            {
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0x8EC5F0),
                FieldOfView = 45,
                Lighting = new Lighting
                {
                    ToSun = new Vector3(-0.4f, 0.8f, -0.45f),
                    Sun = new Color(0.62f, 0.52f, 0.36f),
                    Sky = new Color(0.6f, 0.66f, 0.8f),
                    Ground = new Color(0.5f, 0.45f, 0.5f),
                    Rim = new Color(0.2f, 0.2f, 0.24f),
                },
            }
        );
    }
}
