using System.Globalization;

namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Makes the empty objects that a spline runs through.</summary>
public static class Pivots
{
    /// <summary>One child for each stored node; none where a record stores no nodes.</summary>
    public static SceneObject[] Make(
        SceneObject parent,
        string nameFormat,
        Vector3[]? positions,
        Quaternion[]? rotations
    )
    {
        if (positions is null)
            return [];

        var pivots = new SceneObject[positions.Length];
        for (int i = 0; i < pivots.Length; i++)
        {
            pivots[i] = new SceneObject(NameAt(nameFormat, i), parent);
            pivots[i].SetLocalPose(positions[i], rotations?[i] ?? Quaternion.Identity, Vector3.One);
        }
        return pivots;
    }

    /// <summary>Pivots are numbered from 1.</summary>
    public static string NameAt(string nameFormat, int index) =>
        string.Format(CultureInfo.InvariantCulture, nameFormat, index + 1);
}
