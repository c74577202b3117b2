namespace LaneRunner.Content.Models.Figures;

/// <summary>The moving parts of a biped. Each is an object of this name; a figure may leave any of them bare.</summary>
public enum Joint
{
    /// <summary>On the ground between the feet. The figure leans and squashes about it.</summary>
    Root,

    /// <summary>The middle of the figure, which it somersaults about.</summary>
    Centre,
    Hips,
    Torso,
    Head,
    EarL,
    EarR,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    LegL,
    LegR,
    ShinL,
    ShinR,
    FootL,
    FootR,
    Tail1,
    Tail2,
    Tail3,
    Scarf1,
    Scarf2,
    Scarf3,
}
