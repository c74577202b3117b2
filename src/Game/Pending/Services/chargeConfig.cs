/*
 * Holds one charge's price, count and texts, with a count of 1 by default.
 */
namespace LaneRunner.Game.Services;

/// <summary>A charge point.</summary>
public sealed class chargeConfig
{
    public float money;
    public int count = 1;
    public string desc = "desc";
    public string validateMessage = "";
}
