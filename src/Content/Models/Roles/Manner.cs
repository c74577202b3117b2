namespace LaneRunner.Content.Models.Roles;

/// <summary>How a role carries itself at a run, which all its moves on foot are laid over. The defaults are the fox's.</summary>
public sealed record Manner
{
    public static Manner Plain { get; } = new();

    /// <summary>A share of the common bob, and of the stretch that goes with it: more is springier.</summary>
    public float Bounce { get; init; } = 1;

    /// <summary>The degrees by which it rocks from side to side in a stride: much of it is a waddle.</summary>
    public float Waddle { get; init; } = 2.5f;

    /// <summary>The degrees by which it leans into the run.</summary>
    public float Lean { get; init; } = 6;

    /// <summary>A share of the common swing of arms and legs.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>The degrees by which the arms are held out from the sides.</summary>
    public float ArmsOut { get; init; } = 42;

    /// <summary>A share of the common twist of the shoulders against the hips: less is stiffer.</summary>
    public float Twist { get; init; } = 1;
}
