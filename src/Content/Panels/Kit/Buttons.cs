using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>Things to press. Give no handler to a button that its panel's own code wires.</summary>
public static class Buttons
{
    public const string CaptionName = "Caption";

    /// <summary>The disc and icon of an <see cref="IconButton"/>, without its caption.</summary>
    public const string FaceName = "Face";

    private const float DrawnHeight = 100;

    /// <summary>A button with a caption, and perhaps an icon before it. It is named after the caption.</summary>
    public static Button Button(
        this Component parent,
        string caption,
        Tone tone,
        Action? onClick = null,
        float width = 260,
        float height = DrawnHeight,
        Sprite? icon = null
    )
    {
        Image face = parent.Picture(Art.Frame("button", tone), width, height).Named(caption);
        face.BorderScale = height / DrawnHeight;
        var style = TextStyle.On(tone, MathF.Round(height * 0.38f));
        float lip = height * 0.15f;
        float iconSize = icon is null ? 0 : height * 0.56f;
        if (icon is not null)
            face.Icon(icon, iconSize).Inside(Alignment.Left, 20, lip / 2);
        face.Text(caption, style).Named(CaptionName).Filling(20 + iconSize, 4, 20, lip + 4);
        return face.Pressable(onClick);
    }

    /// <summary>An amber button with a currency's icon close before the price, which is its caption.</summary>
    public static Button PriceButton(
        this Component parent,
        string currency,
        string price,
        Action? onClick = null,
        float width = 260,
        float height = DrawnHeight
    )
    {
        Image face = parent.Picture(Art.Frame("button", Tone.Amber), width, height).Named("Buy");
        face.BorderScale = height / DrawnHeight;
        face.Price(currency, price, TextStyle.On(Tone.Amber, MathF.Round(height * 0.38f)))
            .At(0, height * 0.07f);
        return face.Pressable(onClick);
    }

    /// <summary>A round button with one of <see cref="Art.Sign"/>, after which it is named.</summary>
    public static Button RoundButton(
        this Component parent,
        string sign,
        Tone tone,
        Action? onClick = null,
        float size = 88
    ) => parent.Round(sign, tone, size).Pressable(onClick);

    /// <summary>The red cross. It places itself on the parent's top right corner.</summary>
    public static Button CloseButton(this Component parent, Action? onClose) =>
        parent
            .Round("close", Tone.Red, 84)
            .Named("Close")
            .At(Alignment.TopRight, -26, -26)
            .Pressable(onClose, isBack: true);

    /// <summary>A large icon with a caption beneath, as the doors of a hub are.</summary>
    public static Button IconButton(
        this Component parent,
        string icon,
        string caption,
        Action? onClick = null,
        float size = 112
    )
    {
        CanvasRect holder = parent.Group(caption, size, size + 24);
        // The disc and its icon turn together, apart from the caption, when a tip points at the button.
        CanvasRect face = holder.Group(FaceName, size, size).Inside(Alignment.Top);
        face.Picture(Art.Frame("round", Tone.Blue), size, size);
        face.Icon(icon, size * 0.76f).At(0, size * 0.07f);
        holder
            .Text(caption, TextStyle.Light with { Size = 26 })
            .Named(CaptionName)
            .Sized(size + 32, 38)
            .Inside(Alignment.Bottom);
        return holder.Pressable(onClick);
    }

    /// <summary>Makes a button of any element.</summary>
    public static Button Pressable(this Component element, Action? onClick = null, bool isBack = false)
    {
        Button button = element.Operated<Button>(isBack);
        if (onClick is not null)
            button.Clicked.Bind(onClick);
        return button;
    }

    /// <summary>For a button whose handler plays the click itself, so that one press is not heard twice.</summary>
    public static Button ClicksItself(this Button button)
    {
        button.Owner.Require<ButtonClickMusicHandler>().IsEnabled = false;
        return button;
    }

    /// <summary>As <see cref="Pressable"/>, for a button of the game's own kind that handles its clicks itself.</summary>
    public static T Pressable<T>(this Component element)
        where T : Control, new() => element.Operated<T>(isBack: false);

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch(this Component parent, bool isOn, Action<bool>? onChange = null)
    {
        CanvasRect holder = parent.Group("Switch", 128, 80);
        holder.Picture(Art.Frame("track"), 120, 56).BorderScale = 1.4f;
        CanvasRect off = holder.Group("Off");
        off.Picture(Art.Frame("knob"), 68, 68).At(-30, 0);
        CanvasRect on = holder.Group("On");
        on.Picture(Art.Frame("bar", Tone.Green), 109, 45).BorderScale = 1.4f;
        on.Picture(Art.Frame("knob"), 68, 68).At(30, 0);
        return holder.Toggling(on, off, isOn, onChange);
    }

    public static Toggle TickBox(this Component parent, bool isOn, Action<bool>? onChange = null)
    {
        CanvasRect holder = parent.Group("TickBox", 80, 80);
        holder.Card(64, 66).BorderScale = 0.7f;
        return holder.Toggling(holder.Icon("check", 60).At(6, 8), null, isOn, onChange);
    }

    /// <summary>A row for <see cref="Tab"/>s, of which one is chosen at a time.</summary>
    public static ToggleGroup Tabs(this Component parent) =>
        parent.Row(spacing: 8, height: 84).Named("Tabs").Owner.Add<ToggleGroup>();

    /// <summary>The first tab starts chosen.</summary>
    public static Toggle Tab(
        this ToggleGroup tabs,
        string caption,
        Action<bool>? onChange = null,
        float width = 180
    )
    {
        const float height = 80;
        bool isFirst = tabs.Owner.Children.Count == 0;
        CanvasRect holder = tabs.Group(caption, width, height);
        Image off = holder.Card(width, height - 8).Named("Off");
        off.Text(caption, TextStyle.Note with { Size = 30 }).Filling(12, 4, 12, 10);
        Image on = holder.Picture(Art.Frame("button", Tone.Blue), width, height).Named("On");
        on.BorderScale = height / DrawnHeight;
        on.Text(caption, TextStyle.On(Tone.Blue, 30)).Filling(12, 4, 12, 16);

        Toggle tab = holder.Toggling(on, off, isFirst, onChange);
        tab.Group = tabs;
        return tab;
    }

    /// <summary>A box to type a line into.</summary>
    public static TextField Field(this Component parent, string hint, float width = 480)
    {
        Image box = parent.Well(width, 84).Named("Field");
        box.CatchesPointer = true;
        Label placeholder = box.Text(hint, TextStyle.Note with { Size = 30 }, Alignment.Left).Named("Hint");
        Label text = box.Text("", TextStyle.Body, Alignment.Left);
        text.Wraps = false;
        Image caret = text.Child("Caret", new Image { Color = text.Color, CatchesPointer = false }, 3, 36);
        return box.Owner.Add(
            new TextField
            {
                Label = text,
                Placeholder = placeholder.Owner,
                Caret = caret,
            }
        );
    }

    /// <summary>
    /// Lets the panel's code dress a <see cref="Button"/> for what a press does now: green goes ahead, amber buys,
    /// blue is neutral.
    /// </summary>
    public static ButtonPurposeLook Purposes(this Button button)
    {
        Tone[] tones = [Tone.Green, Tone.Amber, Tone.Blue];
        return button.Owner.Add(
            new ButtonPurposeLook
            {
                face = button.Owner.Require<Image>(),
                captions = [.. button.Owner.GetAllInChildren<Label>(includeInactive: true)],
                faces = [.. tones.Select(tone => Art.Frame("button", tone))],
                edges = [.. tones.Select(tone => tone.Edge)],
            }
        );
    }

    /// <summary>The label of a button, ribbon, price, badge or counter.</summary>
    public static Label Caption(this Component element) =>
        element
            .Owner.GetAllInChildren<Label>(includeInactive: true)
            .First(label => label.Owner.Name == CaptionName);

    /// <summary>The first icon in a button, price, cell or counter.</summary>
    public static Image IconImage(this Component element) =>
        element
            .Owner.GetAllInChildren<Image>(includeInactive: true)
            .First(image => image.Owner.Name == "Icon");

    private static Image Round(this Component parent, string sign, Tone tone, float size)
    {
        Image face = parent.Picture(Art.Frame("round", tone), size, size).Named(sign);
        face.Icon(Art.Sign(sign), size * 0.54f).At(0, size * 0.04f);
        return face;
    }

    private static Toggle Toggling(
        this Component holder,
        Component on,
        Component? off,
        bool isOn,
        Action<bool>? onChange
    )
    {
        Toggle toggle = holder.Operated<Toggle>(isBack: false);
        toggle.OnMark = on.Owner;
        toggle.OffMark = off?.Owner;
        toggle.IsOn = isOn;
        on.Owner.SetActive(isOn);
        off?.Owner.SetActive(!isOn);
        if (onChange is not null)
            toggle.Changed.Bind(onChange);
        return toggle;
    }

    private static T Operated<T>(this Component element, bool isBack)
        where T : Control, new()
    {
        element.Owner.GetOrAdd<HitArea>();
        T control = element.Owner.Add<T>();
        element.Owner.Add(new ButtonClickMusicHandler { isBack = isBack });
        element.FocusRing();
        return control;
    }

    /// <summary>
    /// A golden frame just outside the element, drawn while a remote control's focus is on it. Its corners follow
    /// those of the element's face; a holder without one gets those of a small button.
    /// </summary>
    private static void FocusRing(this Component element)
    {
        const float outside = -8;
        const float holderCorners = 0.8f;
        Image? face = element as Image;
        bool isRound =
            face is { Sprite.Name: var name } && name.StartsWith("round_", StringComparison.Ordinal);
        Image ring = element
            .Picture(Art.Frame(isRound ? "focus_round" : "focus"), 0, 0)
            .Named("FocusRing")
            .Filling(outside);
        ring.BorderScale = face?.BorderScale ?? holderCorners;
        ring.ShowsOnlyWhenFocused = true;
    }
}
