namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Marks where the river runs downhill, or stops doing so: a drop there gives the boat a larger bonus.</summary>
public sealed class DownHillTrigger : Script
{
    public bool isDownHill;

    protected override void OnContact(Volume other)
    {
        if (GameControl.instance.OrNull()?.rowingBoatControl.OrNull() is { } boat)
            boat.isDownHill = isDownHill;
    }
}
