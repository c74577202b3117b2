namespace LaneRunner.Game.Gameplay.Presentation;

// Commands for designers; the game calls none of them.
public sealed partial class CurvedShaderManager
{
    public ObstacleComponentCurvedVO curvedTargetTest = new();

    /// <summary>The roots whose descendants the commands scan.</summary>
    public SceneObject[]? shaderTransformList;

    public ShaderEditorVO[] shaderList =
    [
        new() { shaderName = "Vorn/Curved/Unlit" },
        new() { shaderName = "Vorn/Curved/Unlit Transparent" },
        new() { shaderName = "Vorn/Curved/Particles/Additive", isEffect = true },
        new() { shaderName = "Vorn/Curved/Particles/Alpha Blended", isEffect = true },
    ];

    public void TestCurved() => SetCurved(curvedTargetTest);

    /// <summary>Lists the scanned materials, filling the list's gaps first.</summary>
    public void CollectMaterials() =>
        Scan(
            (_, material) =>
            {
                if (materialList.Contains(material))
                    return;

                int gap = materialList.IndexOf(null);
                if (gap >= 0)
                    materialList[gap] = material;
                else
                    materialList.Add(material);
            }
        );

    /// <summary>Gives an entry of <see cref="shaderList"/> to the scanned materials of its kind.</summary>
    public void SwitchShaders(int index) =>
        Scan(
            (owner, material) =>
            {
                if (shaderList[index].isEffect != owner.Has<ParticleEmitter>())
                    return;

                material.ShaderName = shaderList[index].shaderName;
                material.IsBent = true;
            }
        );

    /// <summary>Logs the listed materials that are missing, repeated or not curved.</summary>
    public void CheckMaterials()
    {
        Dictionary<string, int> firstIndices = [];
        for (int i = 0; i < materialList.Count; i++)
        {
            if (materialList[i] is not { } material)
            {
                TolvaneLog.Error("空对象", i);
                return;
            }

            if (!shaderList.Any(shader => shader.shaderName == material.ShaderName))
                TolvaneLog.Error("材质错误", i, material.Name);
            else if (!firstIndices.TryAdd(material.Name, i))
                TolvaneLog.Warning("重复的对象", firstIndices[material.Name], i, material.Name);
        }
        TolvaneLog.Log("检测完成");
    }

    private void Scan(Action<SceneObject, Material> visit)
    {
        if (shaderTransformList == null)
        {
            TolvaneLog.Error("对象不能为空");
            return;
        }

        foreach (SceneObject root in shaderTransformList)
        {
            foreach (Renderer part in root.GetAllInChildren<Renderer>(includeInactive: true))
            {
                if (part.Owner != root && part.Material != null)
                    visit(part.Owner, part.Material);
            }
        }
        shaderTransformList = [];
    }

    /// <summary>A curved shader, and whether it is one for particles.</summary>
    public sealed class ShaderEditorVO
    {
        public bool isEffect;
        public string shaderName = "";
    }
}
