namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>How a hit turns the life that it reports into a figure's own.</summary>
public enum playerStates
{
    Player_01,
    Player_02,
    Player_03,
}

/// <summary>
/// Drives a figure's clips by number: cut-scene clips from -10, idles from 1, actions from 11, hits from 21 and
/// deaths from 31. Each group's number below its first stops everything. Scene messages set the number.
/// </summary>
public sealed partial class Animations : Script
{
    private const int FirstIdle = 1;
    private const int SecondIdle = 2;
    private const int JumpClip = 11;
    private const int FallClip = 12;
    private const int GoldClip = 13;
    private const int FirstHit = 21;
    private const int FirstDeath = 31;

    /// <summary>How far into the fall the watched object disappears.</summary>
    private const float FallHides = 0.2f;

    public ClipPlayer? Self;
    public int PlayAnimID;
    public AnimClip[] CG = [];
    public AnimClip[] Idles = [];
    public AnimClip[] Other = [];
    public AnimClip[] Down = [];
    public AnimClip[] Beaten = [];
    public AnimClip[] Die = [];

    /// <summary>The number of a clip found playing in this frame; 0 for none.</summary>
    public int AnimID;

    /// <summary>Loops of the first idle before the second takes over.</summary>
    public float IdleTime = 1f;
    public float HealthyValue = 3f;
    public float HealthyValueT;
    public playerStates PlayerState;

    /// <summary>A life to watch; at 0 the figure falls and the watched object goes.</summary>
    public Healthy? healthy;
    public bool hasDistroy;

    /// <summary>Each group with its first number and its fade, in the order in which they are read.</summary>
    private (AnimClip[] Clips, int First, float Fade)[] groups = [];

    protected override void OnStart()
    {
        Self = Require<ClipPlayer>();
        groups = [(CG, -10, 0.4f), (Idles, 1, 0.4f), (Other, 11, 0.2f), (Beaten, 21, 0.1f), (Die, 31, 0.1f)];
        foreach ((AnimClip[] clips, _, _) in groups)
        {
            foreach (AnimClip clip in clips)
            {
                if (clip.clip is { } present)
                    Self[present].Wrap = clip.wrapMode;
            }
        }
        HealthyValueT = HealthyValue;
    }

    protected override void OnUpdate()
    {
        if (Self == null)
            return;

        ReadClips(Self);
        if (Owner.IsDestroyed)
            return;

        PlayRequested(Self);
        if (Idles.Length >= 2 && Idles[0].norTime > IdleTime && PlayAnimID == FirstIdle)
            PlayAnimID = SecondIdle;
        EnemyAnim();
    }

    public void Jump_Anim(string nameTag) => Request(nameTag, JumpClip);

    public void Down_Anim(string nameTag) => Request(nameTag, FallClip);

    public void GetGlod_Anim(string nameTag) => Request(nameTag, GoldClip);

    public void HasHit_Anim(string nameTag, int healthyValue)
    {
        HealthyValue = healthyValue - (int)PlayerState;
        Request(nameTag, HealthyValue > 0 ? FirstHit : FirstDeath);
    }

    public void Die_Anim(string nameTag) => Request(nameTag, FirstDeath);

    public void Resurrection_Anim(string nameTag)
    {
        PlayAnimID = FirstIdle;
        HealthyValue = HealthyValueT;
    }

    /// <summary>Lets the figure fall when the watched life runs out, and hides what it watched partway.</summary>
    public void EnemyAnim()
    {
        if (healthy == null || healthy.HealthyValue != 0)
            return;

        PlayAnimID = FallClip;
        if (!hasDistroy && Other.ElementAtOrDefault(1) is { norTime: > FallHides })
        {
            healthy.Owner.SetActive(false);
            hasDistroy = true;
        }
    }

    private void Request(string nameTag, int id)
    {
        DebugLog.Info(nameTag);
        PlayAnimID = id;
    }

    private void ReadClips(ClipPlayer player)
    {
        AnimID = 0;
        foreach ((AnimClip[] clips, int first, _) in groups)
        {
            for (int i = 0; i < clips.Length; i++)
            {
                AnimClip clip = clips[i];
                if (clip.clip is null)
                    continue;

                ClipState state = player[clip.clip];
                clip.norTime = state.NormalizedTime;
                if (state.Speed != clip.speed)
                    state.Speed = clip.speed;
                if (clip.norTime > 0f)
                    AnimID = first + i;
                if (clip.ifNor && clip.norTime > 1f)
                    PlayAnimID = FirstIdle;
                if (clip.ifDestroy && clip.norTime > 1f)
                    Owner.Destroy();
            }
        }
    }

    private void PlayRequested(ClipPlayer player)
    {
        foreach ((AnimClip[] clips, int first, float fade) in groups)
        {
            int index = PlayAnimID - first;
            if (index >= 0 && index < clips.Length && clips[index].clip is { } clip)
                player.CrossFade(clip, fade);
            else if (PlayAnimID == first - 1 && clips.Length > 0)
                player.Stop();
        }
    }
}
