namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The visible link of a lightning chain: a model 40 long at scale 1, stretched between two points.</summary>
public sealed class FlashChainItem : Script
{
    /// <summary>The length of the chain model at scale 1.</summary>
    public const float ModelLength = 40;

    /// <summary>Drawing order of the chain's material.</summary>
    public int renderQueue = 5000;

    /// <summary>The stretched chain model.</summary>
    public SceneObject objChain;

    private Renderer? chainRender;

    protected override void OnWake()
    {
        chainRender = objChain.Get<Renderer>();
        setRenderQueue();
    }

    /// <summary>Places the link at the first point, facing the second, and stretches the model to span them.</summary>
    public void setPosition(Vector3 begin, Vector3 end)
    {
        Owner.Position = begin;
        if (end != begin)
            Owner.LookAt(end);
        Vector3 scale = objChain.LocalScale;
        objChain.LocalScale = new Vector3(Vector3.Distance(begin, end) / ModelLength, scale.Y, scale.Z);
    }

    private void setRenderQueue()
    {
        if (chainRender?.Material is { } material)
            material.Queue = renderQueue;
    }

    /// <summary>Grows the link in ten steps over a time; a routine for a chain that should flash in.</summary>
    public IEnumerator<Wait> flash(float endScale, float time)
    {
        Vector3 scale = objChain.LocalScale;
        objChain.LocalScale = scale with { X = 0 };
        for (int i = 1; i <= 10; i++)
        {
            yield return Wait.Seconds(time / 10);
            objChain.LocalScale = scale with { X = endScale * i / 10 };
        }
    }
}
