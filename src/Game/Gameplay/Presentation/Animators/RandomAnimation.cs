namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Plays clips one after another, each drawn by its weight.</summary>
public sealed class RandomAnimation : Script
{
    private const int DrawRange = 100;

    public Clip[] anims = [];

    /// <summary>One weight for each clip.</summary>
    public int[] p = [];

    public float upTime;
    public Clip? curAnim;
    public ClipPlayer? ani;
    public int totalP;

    protected override void OnStart()
    {
        ani = Require<ClipPlayer>();
        totalP = p.Sum();
        foreach (Clip clip in anims)
            _ = ani[clip];
        if (anims.Length == 0)
            return;

        curAnim = anims[0];
        ani.Play(curAnim);
    }

    protected override void OnUpdate()
    {
        if (curAnim is null || ani == null)
            return;

        upTime += Time.Delta;
        if (upTime <= curAnim.Length)
            return;

        upTime = 0f;
        curAnim = anims[GetNextAnimId()];
        ani.PlayQueued(curAnim.Name);
    }

    /// <summary>A draw that falls on a boundary between two weights, or on 0, gives the first clip.</summary>
    public int GetNextAnimId() => Pick(Chance.Range(0, DrawRange));

    /// <summary>The clip that a draw from 0 to 99 gives.</summary>
    public int Pick(int draw)
    {
        float share = draw * 0.01f * totalP;
        float sum = 0f;
        for (int i = 0; i < p.Length && i < anims.Length; i++)
        {
            if (sum < share && share < sum + p[i])
                return i;
            sum += p[i];
        }
        return 0;
    }
}
