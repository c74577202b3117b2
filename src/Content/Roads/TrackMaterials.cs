using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Surfaces;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.Content.Roads;

/// <summary>The looks of the eight track types. Their textures are painted once, and shared by all scenes.</summary>
public static class TrackMaterials
{
    private const float KerbHeight = 0.22f;

    // Painted side by side on other threads from the first time that the class is used, and waited for only when
    // a road takes them.
    private static readonly Dictionary<TrackMaterialType, Task<Texture>> Sheets = new()
    {
        [Track.Meadow] = Painting(() => TrackSheet.Paint(MeadowTracks.Meadow)),
        [Track.Forest] = Painting(() => TrackSheet.Paint(MeadowTracks.Forest)),
        [Track.Boardwalk] = Painting(() => TrackSheet.Paint(SeasideTracks.Boardwalk)),
        [Track.SeaFloor] = Painting(() => TrackSheet.Paint(SeasideTracks.SeaFloor)),
        [Track.River] = Painting(() => TrackSheet.Paint(SeasideTracks.River)),
        [Track.OpenWater] = Painting(() =>
            TrackSheet.Tile(RoadProfile.TextureLength / 2, SeasideTracks.PaintOpenWater)
        ),
        [Track.Snow] = Painting(() => TrackSheet.Paint(MountainTracks.Piste)),
        [Track.Street] = Painting(() => TrackSheet.Paint(TownTracks.Street)),
    };

    private static readonly Task<Texture> Current = Painting(() =>
        TrackSheet.Tile(RoadProfile.HalfWidth, SeasideTracks.River.Floor)
    );

    /// <summary>Starts painting the textures for a road that is likely to follow, such as a run from the menus.</summary>
    public static void PaintAhead() => GC.KeepAlive(Sheets);

    /// <summary>The object that every scene with a road needs.</summary>
    public static SceneObject Factory(SceneObject? parent = null)
    {
        SceneObject factory = EmptyFactory(parent);
        Furnish(factory);
        return factory;
    }

    /// <summary>
    /// The factory without its materials: a scene's builder places it first and furnishes it last, so that the
    /// textures paint on other threads while the rest builds. Nothing looks the materials up before the scene wakes.
    /// </summary>
    public static SceneObject EmptyFactory(SceneObject? parent = null)
    {
        PaintAhead();
        var factory = new SceneObject(nameof(TrackMaterialFactory), parent);
        factory.Add<TrackMaterialFactory>();
        return factory;
    }

    /// <summary>Gives the factory a child with a material for each track type, once their textures are painted.</summary>
    public static void Furnish(SceneObject factory)
    {
        foreach (var (type, painting) in Sheets)
        {
            Texture sheet = Finished(painting);
            TrackMaterial track = type == Track.OpenWater ? OpenWater(sheet) : Banked(type, sheet);
            track.type = type;
            track.material.Name = type.ToString();
            track.WAYPOINT_INTERPOLATION_RESOLUTION = RoadProfile.Resolution;
            new SceneObject(track.material.Name, factory).Add(track);
        }
    }

    private static Task<Texture> Painting(Func<Texture> paint) => Task.Run(paint);

    /// <summary>The texture, once painted: what a road still waits for shows as a step of its own.</summary>
    private static Texture Finished(Task<Texture> painting)
    {
        using StepTimes.Scope step = StepTimes.Measure("painting road textures");
        return painting.GetAwaiter().GetResult();
    }

    private static TrackMaterialWater OpenWater(Texture tile) =>
        new()
        {
            material = Material.Water(Color.White, tile),
            WaterTextureLen = RoadProfile.TextureLength,
            WaterTextureWidth = RoadProfile.TextureLength,
        };

    private static TrackMaterial Banked(TrackMaterialType type, Texture sheet)
    {
        TrackMaterial track =
            type == Track.River
                ? new FlowingTrackMaterial
                {
                    isOpenRoadMaterial = true,
                    otherMaterial = Material.Water(Color.White, Finished(Current)),
                }
                : new TrackMaterial();
        track.material = Material.Lit(Color.White, sheet);
        track.TextureWidth = TrackSheet.Width;
        track.TextureHeight = TrackSheet.Height;
        track.FloorTextureRect = TrackSheet.Floor;
        track.HillTextureRect = TrackSheet.LeftField;
        track.CaveTextureRect = track.BigCaveTextureRect = track.WallTextureRect = TrackSheet.Rock;
        track.FloorTextureLen = track.HillTextureLen = track.CaveTextureLen = RoadProfile.TextureLength;
        track.WallTextureLen = RoadProfile.TextureLength;
        track.WallTextureMinHeight = 0;
        track.CaveTextureWall = 0.3f;
        track.leftRoadShoulder = Shoulders(TrackSheet.LeftVerge, TrackSheet.LeftField, isLeft: true);
        track.rightRoadShoulder = Shoulders(TrackSheet.RightVerge, TrackSheet.RightField, isLeft: false);
        return track;
    }

    /// <summary>Up, over and down the kerb, then the verge and the wide ground.</summary>
    private static RoadShoulderTextureAttribute[] Shoulders(Rect verge, Rect field, bool isLeft)
    {
        float bevel = KerbHeight * MathF.Sqrt(2);
        return
        [
            Strip(TrackSheet.Kerb, bevel, degrees: 45),
            Strip(TrackSheet.Kerb, RoadProfile.KerbEnd - RoadProfile.HalfWidth - KerbHeight * 2),
            Strip(TrackSheet.Kerb, bevel, degrees: -45),
            Strip(verge, TrackSheet.VergeWidth),
            Strip(field, TrackSheet.FieldWidth),
        ];

        RoadShoulderTextureAttribute Strip(Rect pixels, float width, float degrees = 0) =>
            new()
            {
                textureRect = pixels,
                textureLen = RoadProfile.TextureLength,
                shoulderWidth = width,
                angle = degrees,
                isFlipX = isLeft,
                isFlipY = isLeft,
            };
    }
}
