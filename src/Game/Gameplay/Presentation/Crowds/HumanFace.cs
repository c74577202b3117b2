namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A painted face: eye and mouth pictures laid over the face's material, frame by frame, with blinks.</summary>
public sealed class HumanFace : Script
{
    private const int FirstIdle = 1;
    private const int SecondIdle = 2;

    public Material Mat;
    public int EyeID;
    public faceTex[] Eye = [];
    public Texture? Eye_Close;

    /// <summary>Seconds from one blink to the next.</summary>
    public float CloseTimes = 3f;

    /// <summary>Seconds that a blink lasts.</summary>
    public float CloseTime = 0.15f;
    public int MouthID;
    public faceTex[] Mouth = [];

    /// <summary>A clip driver whose idles choose the mouth, if there is one.</summary>
    public Animations? Anim;
    public HumanFaceAnim? faceAnim;
    public int TexID;

    protected override void OnStart() => faceAnim = Get<HumanFaceAnim>();

    protected override void OnUpdate()
    {
        float clock = Time.Now;
        bool mayBlink = faceAnim.OrNull() is { PlayID: FirstIdle };
        // A blink holds the whole face: the mouth waits until the eyes open again.
        if (mayBlink && clock % CloseTimes <= CloseTime)
        {
            Mat.SetTexture(MaterialValue.FirstDecal, Eye_Close);
            return;
        }
        if (Eye.ElementAtOrDefault(EyeID) is { } eyes)
        {
            TexID = eyes.ID;
            Show(MaterialValue.FirstDecal, eyes, clock);
        }
        ShowMouth(clock);
    }

    /// <summary>The frame for the game clock: one every <paramref name="time"/> seconds, round a set of that length.</summary>
    public int PlayTex(int i = 0, float time = 0f, int len = 1)
    {
        int frame = (int)(Time.Now / time);
        return len != 0 ? frame % len : frame;
    }

    private void ShowMouth(float clock)
    {
        if (Mouth.ElementAtOrDefault(MouthID) is not { } mouth)
            return;

        Show(MaterialValue.SecondDecal, mouth, clock);
        if (Anim == null)
            return;

        if (Anim.AnimID == FirstIdle)
            MouthID = 1;
        else if (Anim.AnimID == SecondIdle)
            MouthID = 0;
    }

    /// <summary>Shows the frame chosen before, then chooses the next.</summary>
    private void Show(string slot, faceTex set, float clock)
    {
        Mat.SetTexture(slot, set.texs2D.ElementAtOrDefault(set.ID));
        if (set.texs2D.Length >= 2)
            set.ID = PlayTex(set.ID, set.PingPong, set.texs2D.Length);
    }

    /// <summary>One set of eye or mouth pictures.</summary>
    public sealed class faceTex
    {
        /// <summary>Seconds for each frame.</summary>
        public float PingPong = 0.5f;
        public Texture[] texs2D = [];
        public int ID;
    }
}
