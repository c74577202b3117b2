namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Flashes a renderer in a set colour when the enemy is hit.</summary>
public sealed class EnemyHurtAttribute
{
    public const string ColorParameter = MaterialValue.Flash;

    /// <summary>What the colour flag shows.</summary>
    public enum ShaderColorType
    {
        显示设定颜色 = 1, // the set colour
        原色与显示色叠加 = 2, // the own colour plus the set colour
        原色与显示色叠加带alpha = 3, // the same, with alpha
    }

    public Renderer? hurtRenderer;
    public int type = 1;

    /// <summary>The number of flashes.</summary>
    public int loop = 1;

    /// <summary>Seconds that each flash and each pause last.</summary>
    public float interval = 1f;
    public bool showHurtEffect;
    public float curLoop;
    public float curTime;
    public Material? hurtMaterial;

    public void Initialization()
    {
        if (hurtRenderer == null)
            return;
        hurtMaterial = hurtRenderer.OwnMaterial;
    }

    public void ShowHurtEffect()
    {
        if (hurtMaterial == null || !hurtMaterial.Has(ColorParameter) || showHurtEffect)
            return;
        showHurtEffect = true;
        curLoop = 0;
        curTime = 0;
        hurtMaterial.SetInt(ColorParameter, type);
    }

    /// <summary>With n loops the colour is on for n intervals and off for the n - 1 between them.</summary>
    public void UpdateHurtEffect()
    {
        if (!showHurtEffect)
            return;
        if (curLoop >= 2 * loop - 1)
        {
            showHurtEffect = false;
            return;
        }
        if (curTime < interval)
        {
            curTime += Time.Delta;
            return;
        }
        bool wasOdd = (int)curLoop % 2 == 1;
        curLoop += 1;
        curTime = 0;
        hurtMaterial?.SetInt(ColorParameter, wasOdd ? type : 0);
        if (curLoop >= 2 * loop - 1)
            showHurtEffect = false;
    }

    public void HideHurtEffect()
    {
        if (!showHurtEffect)
            return;
        showHurtEffect = false;
        hurtMaterial?.SetInt(ColorParameter, 0);
    }

    public void Reset()
    {
        if (hurtRenderer != null && hurtMaterial != null)
            hurtRenderer.Material = hurtMaterial;
        HideHurtEffect();
    }
}
