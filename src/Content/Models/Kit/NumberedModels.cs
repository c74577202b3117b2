namespace LaneRunner.Content.Models.Kit;

/// <summary>Models registered as a folder followed by 1, 2 and on, in the order of their catalogue's rows.</summary>
public static class NumberedModels
{
    public static void Register(
        ResourceCatalog resources,
        string folder,
        IEnumerable<Func<SceneObject>> models
    )
    {
        foreach ((int index, Func<SceneObject> model) in models.Index())
            resources.Add(folder + NumberText.Of(index + 1), model);
    }
}
