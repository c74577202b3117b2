namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Plays a figure's greeting and its two idles, and tells its face which eyes and mouth to show.</summary>
public sealed class HumanFaceAnim : Script
{
    private const int FirstIdle = 1;
    private const int SecondIdle = 2;
    private const int Greeting = 3;
    private const float Fade = 0.3f;

    /// <summary>Idle two comes back at each of these marks of the game clock.</summary>
    private const float SecondIdleEvery = 8f;
    private const float MarkWidth = 0.01f;

    public Clip? Hello;
    public animValue Hello_value = new();
    public Clip? idle_01;
    public animValue idle_01_value = new();
    public Clip? idle_02;
    public animValue idle_02_value = new();
    public int IdleEyeID;
    public int IdleMouthID = 1;

    /// <summary>1 idle one, 2 idle two, 3 the greeting.</summary>
    public int PlayID;
    public ClipPlayer? Self;
    public HumanFace? huamnFace;
    public int frame;
    public int totalFrame;
    public FaceAnimConfig[] configs = [];

    protected override void OnStart()
    {
        Self = Require<ClipPlayer>();
        huamnFace = Get<HumanFace>();
        if (Hello is not null)
            Self[Hello].Speed = Hello_value.speed;
        if (idle_01 is not null)
            idle_01_value.ApplyTo(Self[idle_01]);
        if (idle_02 is not null)
            idle_02_value.ApplyTo(Self[idle_02]);
    }

    protected override void OnEnable() => PlayID = SecondIdle;

    protected override void OnUpdate()
    {
        if (Self == null)
            return;

        if (Hello is not null && Self[Hello].NormalizedTime >= 1f)
            PlayID = FirstIdle;
        switch (PlayID)
        {
            case Greeting when Hello is not null:
                Self.Play(Hello);
                ShowIdleFace();
                break;
            case SecondIdle when idle_02 is not null:
                Self.CrossFade(idle_02, Fade);
                ShowSecondIdleFrame(Self[idle_02].NormalizedTime);
                break;
            case FirstIdle when idle_01 is not null:
                Self.CrossFade(idle_01, Fade);
                if (Time.Now % SecondIdleEvery <= MarkWidth)
                    PlayID = SecondIdle;
                ShowIdleFace();
                frame = 0;
                break;
        }
        if (idle_02 is not null && Self[idle_02].NormalizedTime >= 1f)
            PlayID = FirstIdle;
    }

    public void PlayHello() => PlayID = Greeting;

    /// <summary>Leaves the face at rest and stops animating it.</summary>
    public void DeActive()
    {
        ShowIdleFace();
        IsEnabled = false;
    }

    /// <summary>The first config whose range holds the frame; the first of all when none does.</summary>
    public int GetConfigID(int frame)
    {
        int found = Array.FindIndex(configs, config =>
            config.startFrame <= frame && frame <= config.endFrame
        );
        return Math.Max(found, 0);
    }

    private void ShowIdleFace() => ShowFace(IdleEyeID, IdleMouthID);

    /// <summary>Without configs the face stays as it is.</summary>
    private void ShowSecondIdleFrame(float normalizedTime)
    {
        if (configs.Length == 0)
            return;

        frame = (int)(normalizedTime * totalFrame) + configs[0].startFrame;
        FaceAnimConfig config = configs[GetConfigID(frame)];
        ShowFace(config.eyeID, config.mouseID);
    }

    private void ShowFace(int eye, int mouth)
    {
        if (huamnFace != null)
            (huamnFace.EyeID, huamnFace.MouthID) = (eye, mouth);
    }

    /// <summary>From one frame of idle two to another, inclusive, the eyes and mouth to show.</summary>
    public sealed class FaceAnimConfig
    {
        public int startFrame;
        public int endFrame;
        public int eyeID;
        public int mouseID;
    }
}
