/*
 * Walks the tree beneath the owner and moves each piece that has a mesh and a material, and is not
 * solid, into a group directly under the owner, keyed by the piece's name and the time of the run.
 * Groups that hold two or more objects then get a CombineMeshes, and the tool removes itself. The
 * dictionary links both passes, and also stops the walk from entering a group.
 */
using System.Globalization;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>For designers: sorts the road pieces beneath it into groups of the same name, to be merged.</summary>
public sealed class CombineRoadMeshMaterialUtils : Component
{
    private readonly Dictionary<string, SceneObject> childDic = [];

    /// <summary>Ends the name of each group.</summary>
    private string nameTag = "";

    /// <summary>Makes the groups, and then removes this tool.</summary>
    public void resetRoadChilds()
    {
        nameTag = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        GroupChildrenOf(Owner);
        foreach (SceneObject group in childDic.Values.Where(group => group.Children.Count >= 2))
            group.Add<CombineMeshes>().GetChildMaterial();
        this.DestroyNow();
    }

    private void GroupChildrenOf(SceneObject parent)
    {
        if (childDic.ContainsKey(parent.Name))
            return;

        // Runs backwards because moving a child into a group shortens this list, and a forward
        // loop would skip the next one.
        for (int i = parent.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = parent.Children[i];
            if (
                child.Get<MeshRenderer>() is { Mesh: not null, Material: not null }
                && !CombineMeshes.IsSolid(child)
            )
            {
                SceneObject group = GroupNamed($"{child.Name}_{nameTag}");
                child.Parent = group;
                TolvaneLog.Log($"把对象'{child.Name}'放进组'{group.Name}'中");
            }
            GroupChildrenOf(child);
        }
    }

    private SceneObject GroupNamed(string name)
    {
        SceneObject? group = childDic.GetValueOrDefault(name) ?? Owner.Find(name);
        if (group == null)
        {
            group = new SceneObject(name, Owner);
            TolvaneLog.Log($"创建新组:{name}");
        }
        return childDic[name] = group;
    }
}
