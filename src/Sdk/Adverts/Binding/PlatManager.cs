namespace LaneRunner.Sdk.Adverts;

/// <summary>Chooses, once, the module's road to the platform.</summary>
public static class PlatManager
{
    public static IPlat CurrentPlat => field ??= World.Current.IsInEditor ? new PlatEmpty() : new PlatGP();
}
