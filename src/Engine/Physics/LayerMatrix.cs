namespace LaneRunner.Engine.Physics;

/// <summary>
/// Which layers meet: their volumes report contacts with each other and block each other's movers.
/// At first all do. The settings outlast scene loads; rays and overlaps ignore them.
/// </summary>
public static class LayerMatrix
{
    private static VolumeRegistry Registry => World.Current.System<VolumeRegistry>();

    public static bool Meet(Layer a, Layer b) => Registry.LayersMeeting(a).Contains(b);

    /// <summary>Lets a layer and each of some others pass through one another unnoticed.</summary>
    public static void Separate(Layer layer, params ReadOnlySpan<Layer> others)
    {
        foreach (var other in others)
            Registry.Separate(layer, other);
    }
}
