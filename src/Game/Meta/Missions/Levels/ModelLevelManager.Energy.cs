namespace LaneRunner.Game.Meta.Missions;

/// <summary>The energy questions of the level screens, answered by the energy clock.</summary>
public sealed partial class ModelLevelManager
{
    public int getPhysicalNumber() => PhysicalSystem.Instance.getPhysicalPoint();

    public int getMaxPhysicalNumber() => MaxPhysical;

    public int getRemainTimeForRecoverPhysicalInt() => PhysicalSystem.Instance.getPhysicalRecoverRemainTime();

    /// <summary>Minutes and two-digit seconds: 245 seconds read 4:05.</summary>
    public string getRemainTimeForRecoverPhysicalString()
    {
        int seconds = getRemainTimeForRecoverPhysicalInt();
        return $"{NumberText.Of(seconds / 60)}:{(seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture)}";
    }

    public bool buyPhysical(int points) => PhysicalSystem.Instance.buyPhysicalByPoint(points);

    public bool buyPermanent() => PhysicalSystem.Instance.buyPermanent();

    public bool isPermanent() => PhysicalSystem.Instance.isPermanent();
}
