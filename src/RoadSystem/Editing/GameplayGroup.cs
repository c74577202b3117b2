namespace LaneRunner.RoadSystem.Editing;

/// <summary>
/// A gameplay component that shows a record's content in the editor. The road system can't refer to the
/// gameplay, so it finds the component by name and talks to it in messages. Without one, nothing happens.
/// </summary>
internal sealed class GameplayGroup(string componentName, string loadMessage, string saveMessage)
{
    public static GameplayGroup Obstacles { get; } =
        new("ObstacleGroup", "TransObstacleGroup", "SerializeObstacles");

    public static GameplayGroup Builds { get; } = new("BuildGroup", "TransBuildGroup", "SerializeBuilds");

    /// <summary>Adds the component to a proxy's object and has it build its content from the record.</summary>
    public void AttachTo(SceneObject proxy)
    {
        if (DataSerializableProxyBehavior.GetType(componentName) is { } type)
            proxy.Add(type).Receive(loadMessage);
    }

    /// <summary>Has the component write its live content back into the proxy's record.</summary>
    public void Save(SceneObject proxy) => Send(proxy, saveMessage);

    public void Send(SceneObject proxy, string message)
    {
        Component? group = proxy
            .GetAll<Component>()
            .Find(component => component.GetType().Name == componentName);
        group?.Receive(message);
    }
}
