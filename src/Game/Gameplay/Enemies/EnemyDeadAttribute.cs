namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Fades the renderers under an object out after the enemy's death.</summary>
public sealed class EnemyDeadAttribute
{
    public const string AlphaParameter = MaterialValue.Alpha;

    public SceneObject? deadTrans;
    public Material? deadMaterial;

    /// <summary>Seconds.</summary>
    public float duration;
    public List<Renderer> deadRenderer = [];
    public Material? initMaterial;

    /// <summary>Each renderer's own material, which a model of many parts needs back after a fade.</summary>
    public List<Material?> initMaterials = [];
    public float alpha = 1f;
    public float curTime;
    public bool showDeadEffect;

    public void Initialization()
    {
        deadRenderer = deadTrans.OrNull()?.GetAllInChildren<Renderer>(includeInactive: true) ?? [];
        initMaterials = [.. deadRenderer.Select(renderer => renderer.Material)];
        initMaterial = initMaterials.FirstOrDefault();
    }

    public void ShowDeadEffect()
    {
        if (deadMaterial == null)
            return;
        curTime = 0;
        showDeadEffect = true;
        foreach (Renderer renderer in deadRenderer)
            renderer.Material = deadMaterial;
    }

    /// <summary>True once the fade is over; a fade without length is over at once.</summary>
    public bool UpdateDeadEffect()
    {
        if (!showDeadEffect)
            return true;
        if (duration <= 0)
        {
            SetAlpha(0);
            showDeadEffect = false;
            return true;
        }
        if (curTime >= duration)
            return false;

        curTime += Time.Delta;
        if (curTime >= duration)
        {
            curTime = duration;
            showDeadEffect = false;
        }
        SetAlpha(1 - curTime / duration);
        return !showDeadEffect;
    }

    public void Reset()
    {
        for (int i = 0; i < deadRenderer.Count; i++)
            deadRenderer[i].Material = initMaterials[i];
        showDeadEffect = false;
        SetAlpha(1);
    }

    private void SetAlpha(float value)
    {
        alpha = value;
        if (deadMaterial != null && deadMaterial.Has(AlphaParameter))
            deadMaterial.SetFloat(AlphaParameter, alpha);
    }
}
