namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Sits on a role model, and hands its animator graphs to the holder that it is put under.</summary>
public sealed class PlayerModelInfo : Script, IClipSource
{
    public AnimatorGraph normalControl;
    public AnimatorGraph? rideControl;

    /// <summary>Not read.</summary>
    public AnimatorGraph? soundControl;
    public AnimatorGraph? bossNormalControl;
    public AnimatorGraph? bossRideControl;

    /// <summary>The clips of the graphs that the model hands over.</summary>
    public IEnumerable<Clip> Clips =>
        new[] { normalControl, rideControl, bossNormalControl, bossRideControl }.SelectMany(graph =>
            graph?.Clips ?? []
        );

    /// <summary>Sent by name to a model that has just been loaded.</summary>
    public void Init()
    {
        TolvaneLog.Log("PlayerModelInfo::Init", Owner.Parent, normalControl, rideControl);

        // Handed over directly rather than by message, so that a holder that is still hidden takes them too.
        if (Owner.Parent?.Get<PlayerModelController>() is not { } holder)
            return;

        holder.normalControl = normalControl;
        holder.rideControl = rideControl;
        holder.bossNormalControl = bossNormalControl;
        holder.bossRideControl = bossRideControl;
    }
}
