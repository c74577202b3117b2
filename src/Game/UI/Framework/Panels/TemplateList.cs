namespace LaneRunner.Game.UI.Framework;

/// <summary>A list of a layout's elements whose first element is the template of the others.</summary>
public static class TemplateList
{
    /// <summary>
    /// Clones the first element until the list holds at least <paramref name="count"/>: under the same parent,
    /// with its local scale and rotation. Showing and placing them is the caller's.
    /// </summary>
    public static void Fill<T>(List<T> list, int count)
        where T : Component
    {
        if (list.Count == 0)
            return;

        SceneObject template = list[0].Owner;
        while (list.Count < count)
        {
            SceneObject copy = template.Clone(template.Parent);
            copy.LocalScale = template.LocalScale;
            copy.LocalRotation = template.LocalRotation;
            list.Add(copy.Require<T>());
        }
    }
}
