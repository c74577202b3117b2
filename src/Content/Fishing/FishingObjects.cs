using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Fishing;

/// <summary>
/// The object "FishPrefab" of a run world: the fishing mode's managers, the fish's reference paths and the shot
/// manager with the surface that a finger aims at. They stay off unless the run is a fishing run.
/// </summary>
public static class FishingObjects
{
    public const string Root = "FishPrefab";

    /// <summary>Slow enough for the fish that drift along to stay in reach for a while.</summary>
    public const float BoatSpeed = 14f;
    public const float RiverHalfWidth = 5f;

    /// <summary>The flat volume that the finger's ray meets: wide, and from behind the boat to the horizon.</summary>
    private static readonly Vector3 SurfaceSize = new(240, 0.2f, 400);

    public static void Build(GroundManager grounds)
    {
        var root = new SceneObject(Root);
        var parts = new List<SceneObject>();
        T Add<T>(T manager)
            where T : Component
        {
            var part = new SceneObject(typeof(T).Name, root);
            part.SetActive(false);
            parts.Add(part);
            return part.Add(manager);
        }

        Add(new FishHurtMaterialManager { materialInfo = [FishTemplates.HurtInfo()] });
        Add(new FishGameManager());
        FishSplineManager paths = Add(new FishSplineManager { riverHalfWidth = RiverHalfWidth });
        FishPaths.Build(paths);
        SceneObject award = Resources.Require<SceneObject>(AwardPhases.ManagerPath).Clone(root);
        award.SetActive(false);
        parts.Add(award);
        ShotManager shots = Add(
            new ShotManager { riverHalfWidth = RiverHalfWidth, playerGap = new Vector3(0, 0.6f, 0) }
        );
        shots.templateList = ShotTemplates.TemplateList();
        shots.poolParent = new SceneObject("Shots", shots.Owner);
        var surface = new SceneObject("ShotSurface", shots.Owner) { Layer = Layers.ShotSurface };
        surface.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = SurfaceSize,
                Center = Vector3.Forward * (SurfaceSize.Z / 2 - 40),
            }
        );
        LayerMatrix.Separate(
            Layers.ShotSurface,
            Layers.Ground,
            Layers.Slide,
            Layers.Obstacle,
            Layers.Item,
            Layers.Player,
            Layers.Enemy,
            Layers.Bullet
        );

        var course = new SceneObject("FishingRiver", grounds.Owner).Add(Course().ToSequencer());
        root.Add(
            new FishingRun
            {
                fishingObjects = [.. parts],
                course = course,
                boatPaths =
                [
                    .. Enumerable.Range(1, BoatModels.Count).Select(number => BoatModels.Folder + number),
                ],
                boatOffset = new Vector3(0, -0.15f, -0.3f),
                awardKinds = [FishRewardType.鱼群, FishRewardType.鲨鱼, FishRewardType.鱼群2],
            }
        );
    }

    /// <summary>
    /// The fishing river in its three schemes, over and over. The run starts on the river too (see
    /// <see cref="Scenes.StartGround"/>), so that the boat is never on dry land.
    /// </summary>
    public static Course Course() =>
        new Course()
            .Lay(
                Theme.Seaside,
                BoatSpeed,
                [
                    .. Enumerable
                        .Range(1, Roads.Seaside.FishingRiverRoad.Schemes)
                        .Select(scheme => new PieceCode(
                            Roads.Seaside.FishingRiverRoad.Id,
                            scheme,
                            DecorationId: 1
                        )),
                ]
            )
            .RepeatFrom(1);
}
