/*
 * Places one scenery model by template name and local transform, with an optional nested record
 * for its motion. The rotation is a Vector3 of angles, whereas the box records of a build group
 * hold quaternions, so the two can't be exchanged without conversion.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>One scenery model.</summary>
public sealed class BuildInfoData : IDataSerializable
{
    /// <summary>The name of its template.</summary>
    public string? buildName;

    public Vector3 localPosition;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 localRotation;

    public Vector3 localScale;

    /// <summary>
    /// Null until set, so code that reads the motion must allow for a model without one.
    /// </summary>
    public BuildComponentInfoData? buildCompInfo;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("buildName", ref buildName);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("buildCompInfo", ref buildCompInfo, BuildComponentFactory.Instance);
    }
}

/// <summary>Makes <see cref="BuildInfoData"/> records.</summary>
public sealed class BuildInfoFactory : DefaultDataSerializableFactory<BuildInfoData>;
