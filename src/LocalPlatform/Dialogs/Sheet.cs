using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;

namespace LaneRunner.LocalPlatform;

/// <summary>A dialog that rises from the bottom of the screen, and holds the game until one of its buttons is chosen.</summary>
internal sealed class Sheet : Modal
{
    private const float EntrySeconds = 0.2f;

    /// <summary>Short enough that a button stays under a finger which pressed it at the very start.</summary>
    private const float EntryRise = 40;

    private static readonly Key[] ConfirmKeys = [Key.Enter, Key.Space, Key.GamepadConfirm];

    private readonly HashSet<Key> pressedHere = [];
    private SheetButton focus;
    private bool showsFocus = Device.IsTv;
    private float age;
    private bool? answer;

    /// <summary>Raised in each frame, with the seconds for which the sheet has been open.</summary>
    public event Action<float>? Aged;

    /// <summary>Raised once, when the sheet is gone, with whether it was accepted.</summary>
    public event Action<bool>? Closed;

    public AlphaGroup Fade { get; init; }
    public CanvasRect Card { get; init; }
    public SheetButton Accept { get; init; }
    public SheetButton? Decline { get; set; }
    public DialogChoice Preset { get; set; }

    /// <summary>What the back key chooses.</summary>
    private SheetButton WayOut => Decline.OrNull() ?? Accept;

    protected override void OnWake()
    {
        // A finger or a key that is down belongs to the game.
        Controls.Feed.CancelAll();
        focus = Accept;
        Accept.Clicked.Add(() => Choose(Accept));
        Decline?.Clicked.Add(() => Choose(Decline));
        Present();
    }

    protected override void OnModalFrame()
    {
        age += Time.RealDelta;
        Aged?.Invoke(age);
        ReadKeys();
        if (Preset != DialogChoice.Ask)
            Choose(Preset == DialogChoice.Accept ? Accept : WayOut);
        Present();

        if (answer is { } isAccepted)
        {
            Owner.DestroyNow();
            Closed?.Invoke(isAccepted);
        }
    }

    private void Choose(SheetButton button)
    {
        if (button.IsInteractable)
            answer ??= button == Accept;
    }

    private void ReadKeys()
    {
        if (Controls.WasPressed(Key.Left))
            MoveFocus(WayOut);
        else if (Controls.WasPressed(Key.Right))
            MoveFocus(Accept);
        else if (Controls.WasPressed(Key.Tab))
            MoveFocus(focus == Accept ? WayOut : Accept);
        if (focus == null)
            focus = Accept;

        if (WasTapped(Key.Escape))
            Choose(WayOut);
        foreach (Key key in ConfirmKeys)
        {
            if (WasTapped(key))
                Choose(focus);
        }
    }

    private void MoveFocus(SheetButton button) => (focus, showsFocus) = (button, true);

    /// <summary>Keys act on release, so that the game sees neither half of the stroke that closes the sheet.</summary>
    private bool WasTapped(Key key)
    {
        if (Controls.WasPressed(key))
            pressedHere.Add(key);
        return Controls.WasReleased(key) && pressedHere.Remove(key);
    }

    private void Present()
    {
        float left = MathF.Pow(1 - Scalar.Clamp01(age / EntrySeconds), 3);
        Fade.Alpha = 1 - left;
        Card.AnchoredPosition = new Vector2(0, SheetLayout.Margin - EntryRise * left);
        WayOut.Present(showsFocus && focus == WayOut);
        Accept.Present(showsFocus && focus == Accept);
    }
}
