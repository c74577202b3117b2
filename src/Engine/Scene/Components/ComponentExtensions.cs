namespace LaneRunner.Engine.Scene;

/// <summary>Shortcuts for templates that are held by one of their components.</summary>
public static class ComponentExtensions
{
    /// <summary>Clones the component's object and gives the component's counterpart in the copy.</summary>
    public static T CloneObject<T>(this T component, SceneObject? parent = null)
        where T : Component
    {
        int index = component.Owner.GetAll<T>().IndexOf(component);
        return component.Owner.Clone(parent).GetAll<T>()[index];
    }
}
