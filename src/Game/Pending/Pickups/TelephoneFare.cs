namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Decides which pickup rows carry phone credit.</summary>
public sealed class TelephoneFare : Script
{
    /// <summary>Counts a scheme, and tells whether credit is due on it.</summary>
    public bool OnCreated() => false;

    /// <summary>The amount that is due, scrambled.</summary>
    public string? GetMoney() => null;

    public void Reset(bool restart) { }

    /// <summary>Sets how many drops of credit a run has, and what they pay.</summary>
    public void SetDistance(int count, int money) { }
}
