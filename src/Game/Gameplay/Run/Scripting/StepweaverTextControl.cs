namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A dialog line that a state machine types out, character by character; a press shows the rest at once.</summary>
public sealed class StepweaverTextControl : Script
{
    private const char HeadEnd = '>';

    public Label contentLabel;
    public bool canTouch;

    /// <summary>The head, up to the speaker's mark, and the body that is typed.</summary>
    public string[] texts = ["", ""];
    public float wordAppearTime = 0.05f;
    public bool isBreak;

    protected override void OnWake() => contentLabel = Require<Label>();

    protected override void OnUpdate()
    {
        if (Controls.WasPointerPressed)
            isBreak = true;
    }

    /// <summary>Splits after the last "&gt;", drops the character that follows it, and types the rest.</summary>
    public void ShowDialog(string text)
    {
        int split = Math.Max(text.LastIndexOf(HeadEnd), 0);
        texts[0] = text[..(split + 1)];
        texts[1] = "\n" + (text.Length - split - 1 >= 2 ? text[(split + 2)..] : "");
        isBreak = false;
        StopRoutines(nameof(Type));
        StartRoutine(Type(), nameof(Type));
    }

    private IEnumerator<Wait> Type()
    {
        contentLabel.Text = texts[0];
        foreach (char character in texts[1])
        {
            if (isBreak)
            {
                isBreak = false;
                contentLabel.Text = texts[0] + texts[1];
                yield break;
            }
            contentLabel.Text += character;
            yield return Wait.Seconds(wordAppearTime * Time.Scale);
        }
    }
}
