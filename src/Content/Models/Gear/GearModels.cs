using LaneRunner.Content.Models.Kit;

namespace LaneRunner.Content.Models.Gear;

internal static class GearModels
{
    /// <summary>A model of one part, standing on its lowest point, so that a wearer can set it on a bone.</summary>
    public static SceneObject Standing(string name, string part, Shape shape)
    {
        var model = new SceneObject(name);
        model.Part(part, shape.Standing());
        return model;
    }
}
