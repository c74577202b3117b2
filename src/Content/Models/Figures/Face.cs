namespace LaneRunner.Content.Models.Figures;

/// <summary>A figure's expressions. Each is an object of this name on the head, and one shows at a time.</summary>
public enum Face
{
    Alert,
    Blinking,
    Joyful,
    Pained,
    Glum,
}
