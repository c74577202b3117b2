/*
 * Edits a string from the characters typed while its object is the pointer system's selected one.
 * OnUpdate feeds them to Type, which changes Text or submits it, and OnLateUpdate then copies the
 * result to the label, placeholder and caret. Text set by a script takes the same path to the
 * screen.
 */
using LaneRunner.Engine.Input;

namespace LaneRunner.Engine.Canvas;

/// <summary>One line of typed text. It takes the keyboard while it is selected.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;

    public Signal<string> Changed = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted = new();

    public Label Label;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>A thin child of the label that blinks after the last character.</summary>
    public Graphic? Caret;

    private float typedAt;

    public TextField() => KeepStill();

    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get;
        set
        {
            // An equal value raises nothing, so a Changed handler may write the same text back
            // without looping.
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    } = "";

    public bool IsEditing => IsInteractable && Pointers.Selected == Owner;

    protected override void OnEnable()
    {
        Label.ReadsMarkup = false;
        Label.Wraps = false;
        Show();
    }

    protected override void OnUpdate()
    {
        foreach (char character in Controls.TypedText)
        {
            // Checked for each character because Enter clears the selection: whatever follows it
            // in the same frame is dropped.
            if (IsEditing)
                Type(character);
        }
    }

    protected override void OnLateUpdate() => Show();

    /// <summary>Takes the keyboard without a press.</summary>
    public void Edit() => Pointers.Selected = Owner;

    private void Type(char character)
    {
        typedAt = Time.Real;
        if (character == '\n')
        {
            // Deselects before raising Submitted, so a handler that calls Edit keeps the keyboard.
            Pointers.Selected = null;
            Submitted.Raise(Text);
        }
        else if (character == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(character) && !char.IsSurrogate(character) && Text.Length < MaxLength)
            Text += character;
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        if (Caret == null)
            return;

        // The remainder restarts with each typed character: 0.3 seconds later the caret shows, at
        // 0.7 it is hidden.
        Caret.IsEnabled = IsEditing && (Time.Real - typedAt) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Owner.LocalPosition = Caret.Owner.LocalPosition.WithX(Label.EndOfLine + Caret.Rect.Size.X);
    }
}
