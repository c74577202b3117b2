using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Surfaces;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.Content.Roads;

/// <summary>The looks of the eight track types. Their textures are painted once, and shared by all scenes.</summary>
public static class TrackMaterials
{
    private const float KerbHeight = 0.22f;

    private static readonly Dictionary<TrackMaterialType, Texture> Sheets = new()
    {
        [Track.Meadow] = TrackSheet.Paint(MeadowTracks.Meadow),
        [Track.Forest] = TrackSheet.Paint(MeadowTracks.Forest),
        [Track.Boardwalk] = TrackSheet.Paint(SeasideTracks.Boardwalk),
        [Track.SeaFloor] = TrackSheet.Paint(SeasideTracks.SeaFloor),
        [Track.River] = TrackSheet.Paint(SeasideTracks.River),
        [Track.OpenWater] = TrackSheet.Tile(RoadProfile.TextureLength / 2, SeasideTracks.PaintOpenWater),
        [Track.Snow] = TrackSheet.Paint(MountainTracks.Piste),
        [Track.Street] = TrackSheet.Paint(TownTracks.Street),
    };

    private static readonly Texture Current = TrackSheet.Tile(
        RoadProfile.HalfWidth,
        SeasideTracks.River.Floor
    );

    /// <summary>The object that every scene with a road needs.</summary>
    public static SceneObject Factory(SceneObject? parent = null)
    {
        var factory = new SceneObject(nameof(TrackMaterialFactory), parent);
        foreach (var (type, sheet) in Sheets)
        {
            TrackMaterial track = type == Track.OpenWater ? OpenWater(sheet) : Banked(type, sheet);
            track.type = type;
            track.material.Name = type.ToString();
            track.WAYPOINT_INTERPOLATION_RESOLUTION = RoadProfile.Resolution;
            new SceneObject(track.material.Name, factory).Add(track);
        }
        factory.Add<TrackMaterialFactory>();
        return factory;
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
                    otherMaterial = Material.Water(Color.White, Current),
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
