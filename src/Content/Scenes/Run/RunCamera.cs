using LaneRunner.Content.Effects;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>The follow camera. It holds the runner in the lower third, a sixth of the screen high.</summary>
public static class RunCamera
{
    public const float FieldOfView = 65;

    /// <summary>From the target, which is the middle of the picture.</summary>
    public const float Distance = 8.4f;

    /// <inheritdoc cref="Distance"/>
    public const float Height = 2.25f;

    /// <summary>Well above the runner's head.</summary>
    public static readonly Vector3 Target = new(0, 3.95f, 0);

    /// <summary>Builds the follow camera and returns its lens.</summary>
    /// <param name="weather">The run's sky, which the camera's fog hides, and whose theme gives the fog its colour.</param>
    internal static Camera Build(RunSky weather)
    {
        SceneObject sky = weather.Owner.Require<SkyboxCtrl>().skyBoxParent;
        var box = new SceneObject("CameraBox")
        {
            Rotation = Quaternion.LookAlong(new Vector3(0, -Height, Distance)),
        };
        var animated = new SceneObject("Animated", box);
        animated.Add<ClipPlayer>().Add(Clips());
        animated.Add<PropMatchCameraEventReceiver>();
        var dolly = new SceneObject("Dolly", animated);
        dolly.Add<LaneDolly>();
        var lens = new SceneObject("Main Camera", dolly) { Tag = Camera.MainTag };
        Camera camera = lens.Add(Lens());
        lens.Add<SoundListener>();

        CameraFollow follow = box.Add(
            new CameraFollow
            {
                animTrans = animated,
                distance = Distance,
                height = Height,
                targetPos = Target,
                fieldOfView = FieldOfView,
                farClipPlane = Theme.ViewDistance,
                heightDamping = 3,
                distanceDamping = 4,
                targetPosDamping = 4,
                targetRotDamping = 3,
                fieldOfViewDamping = 5,
                farDamping = 10,
                driverHeightSpeed = 3,
                driverDistanceSpeed = 4,
                cameraShake = lens.Add(
                    new CameraShakeEffects
                    {
                        shakeAmplitudeCurve = Curve.Linear((0, 1.6f), (0.5f, 0.2f), (1, 0)),
                    }
                ),
                AccParticle = RunEffects.Hidden(RunEffects.SpeedLines, lens),
                collidePoints = [Point(lens, -0.8f, 0.6f), Point(lens, 0.2f, -0.2f), Point(lens, 0.9f, 0.9f)],
                completeCamera = CompleteView(box),
                overPointList = LensMarks.On(lens),
                skyBox = sky,
                fogColor = Theme.Meadow.Horizon,
            }
        );
        sky.Add(new SkyDome { lens = camera });
        weather.view = follow;
        return camera;
    }

    /// <summary>
    /// Waits for a level's finish, where it circles from behind the runner to its face, which it faces from ten metres
    /// once the runner has stopped beyond the end gate, 29 metres on.
    /// </summary>
    internal static WinCamera BuildWinCamera()
    {
        var pivot = new SceneObject("WinCamera");
        pivot.SetActive(false);
        // It stands in for the follow camera, which is hidden meanwhile: what looks for the picture's camera, or
        // listens for the world's sounds, finds this one.
        var lens = new SceneObject("Lens", pivot)
        {
            LocalPosition = Target + new Vector3(0, Height, -Distance),
            Tag = Camera.MainTag,
        };
        lens.Add(Lens());
        lens.Add<SoundListener>();
        pivot
            .Add<ClipPlayer>()
            .Add(
                new Clip("Win", seconds: 2.5f).Move(
                    "Lens",
                    (0, 0, 0, 0),
                    (0.5f, 5, -1.5f, 24),
                    (1, 1.5f, -1, 48)
                )
            );
        return pivot.Add(new WinCamera { useTarget = true });
    }

    internal static Camera Lens() => new() { FieldOfView = FieldOfView, FarClip = Theme.ViewDistance };

    /// <summary>Where a knocked obstacle drops before the lens: near enough to fill half the picture, no more.</summary>
    private static SceneObject Point(SceneObject lens, float x, float y) =>
        new("CollidePoint", lens) { LocalPosition = new Vector3(x, y, 5) };

    /// <summary>Swings round to the runner's face.</summary>
    private static CameraParameterRecorder CompleteView(SceneObject box) =>
        new SceneObject("CompleteView", box).Add(
            new CameraParameterRecorder
            {
                distance = 7,
                height = 1.2f,
                shiftAngle = 155,
                shiftDamping = 2,
                targetPos = Vector3.Up * 1.6f,
                targetPosDamping = 2,
                fileOfView = FieldOfView,
                farClipPlane = Theme.ViewDistance,
            }
        );

    private static Clip[] Clips() =>
        [
            Push("MissionCompleteTempCameraAni", seconds: 1.5f, new Vector3(0, 0.6f, -2)),
            Push("MissionCompleteCameraAni1", seconds: 2, new Vector3(0, 1, -3)),
            Push("OpenTreasure", seconds: 1.2f, new Vector3(0, -1, 3)),
            // The picture blinks as the camera turns back from its farthest point.
            Push("propMatchShow", seconds: 3, new Vector3(0, 2, -6)).Call(0.5f, "playScreenFlash"),
        ];

    /// <summary>Out and back again.</summary>
    private static Clip Push(string name, float seconds, Vector3 farthest) =>
        new Clip(name, seconds).Move("", (0, Vector3.Zero), (0.5f, farthest), (1, Vector3.Zero));
}
