namespace LaneRunner.Engine.Animation;

/// <summary>A flat jointed figure for a <see cref="Puppet"/>: how its parts are made, and its animations.</summary>
/// <param name="Build">Makes the parts under the object that it is given.</param>
/// <param name="Animations">The first is shown unless the puppet names another.</param>
public sealed record PuppetDesign(Action<SceneObject> Build, params IReadOnlyList<Clip> Animations) : IAsset;
