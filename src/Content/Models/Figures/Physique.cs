namespace LaneRunner.Content.Models.Figures;

/// <summary>Where a biped's joints are. Of a pair, the right one is given. The defaults make a hero.</summary>
public sealed record Physique
{
    public float Ankle { get; init; } = 0.14f;
    public float Shin { get; init; } = 0.25f;
    public float Thigh { get; init; } = 0.27f;

    /// <summary>From the middle of the hips to a leg.</summary>
    public float HipReach { get; init; } = 0.15f;

    /// <summary>From the hips up to where the head turns.</summary>
    public float Neck { get; init; } = 0.6f;

    /// <summary>From the hips.</summary>
    public Vector3 Shoulder { get; init; } = new(0.29f, 0.47f, 0);
    public float UpperArm { get; init; } = 0.22f;
    public float Forearm { get; init; } = 0.24f;

    /// <summary>From the neck.</summary>
    public Vector3 Ear { get; init; } = new(0.28f, 0.61f, -0.07f);

    /// <summary>From the spine to the skin of the back, where a bag hangs.</summary>
    public float Back { get; init; } = 0.22f;

    /// <summary>The tail's root from the hips, then each further link from the one before.</summary>
    public Vector3[] Tail { get; init; } = [new(0, 0.02f, -0.17f), new(0, 0, -0.3f), new(0, 0, -0.33f)];

    /// <summary>Likewise for a scarf, cape or plait, modelled streaming straight back. At rest it hangs.</summary>
    public Vector3[] Scarf { get; init; } =
    [new(-0.12f, 0.56f, -0.24f), new(0, 0, -0.27f), new(0, 0, -0.27f)];

    /// <summary>Whether the scarf chain is a cape, which the game can take off: it hangs from an object of its own.</summary>
    public bool Caped { get; init; }

    public float HipHeight => Ankle + Shin + Thigh;
}
