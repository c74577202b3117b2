using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// What the run's stop panels share: the role on a stage, what an upgrade would give it, and buttons that carry a
/// price beside their caption.
/// </summary>
internal static class RolePreviewLayout
{
    /// <summary>Lives and bonus pips reach five at a role's full level.</summary>
    private const int Marks = 5;
    private const float MarkSize = 32;
    private const float MarkGap = 4;
    private const float StageWidth = 250;
    private const float ViewHeight = 280;

    /// <summary>Where a row's name and marks begin, clear of its icon.</summary>
    public const float MarksLeft = 56;
    private const float RowNameHeight = 30;
    private static readonly TextStyle RowName = TextStyle.Note with { Size = 22 };

    /// <summary>A stage with the model view on it, centred on the parent's point.</summary>
    public static UIModelHelper RoleStage(CanvasRect parent, float x, float y)
    {
        parent.Halo(300).At(x, y + 110);
        parent.Stage(StageWidth).At(x, y - ViewHeight / 2 + 30);
        float feet = y - ViewHeight / 2 + 30 + StageWidth * 0.325f / 7;
        CanvasRect view = parent.Group("Model", 220, ViewHeight).At(x, feet + ViewHeight / 2);
        return view.Owner.Add<UIModelHelper>();
    }

    /// <summary>
    /// Three rows in a well: lives, score bonus and coin bonus, each named over its marks, which blink where they grow.
    /// </summary>
    public static RoleUpgradePreview Preview(CanvasRect parent, float x, float y)
    {
        Image well = parent.Well(300, 300).Named("Preview").At(x, y);
        RoleUpgradePreview preview = well.Owner.Add<RoleUpgradePreview>();
        preview.life = Row(well, 95, "Lives", "heart", "heart_empty", "heart", out preview.FullBlood, out _);
        preview.scoreAdd = Row(
            well,
            0,
            "Score bonus",
            "star",
            "pip_off",
            "pip_on",
            out preview.FullScoreAdd,
            out Label score
        );
        preview.coinAdd = Row(
            well,
            -95,
            "Coin bonus",
            "coin",
            "pip_off",
            "pip_on",
            out preview.FullCoinAdd,
            out Label coins
        );
        (preview.scoreAddText, preview.coinAddText) = (score, coins);
        return preview;
    }

    /// <summary>A button whose caption stands before a price; the price label fills in the amount.</summary>
    public static Button PricedButton(
        CanvasRect parent,
        string caption,
        Tone tone,
        float width,
        out PayCostTip price
    )
    {
        Button button = parent.Button("", tone, width: width, height: 116).Named(caption);
        button.Caption().Owner.SetActive(false);
        StackLayout row = button.Row(spacing: 12, height: 64).Named("Face").At(0, 6);
        row.Text(caption, TextStyle.On(tone, 40)).Named(Buttons.CaptionName).Sized(width * 0.45f, 56).Wraps =
            false;
        Image icon = row.Icon("diamond", 52);
        Label amount = row.Text("", TextStyle.On(tone, 40)).Named("Amount").Sized(110, 56);
        amount.Wraps = false;
        Label money = row.Text("", TextStyle.On(tone, 40)).Named("Money").Sized(110, 56);
        money.Wraps = false;
        ShowItemCount counter = amount.Owner.Add(new ShowItemCount { ItemImage = icon, ItemText = amount });
        price = button.Owner.Add(new PayCostTip { payInCurrency = counter, payInMoneyText = money });
        // A buy button that costs nothing goes ahead.
        if (tone == Tone.Amber)
            price.look = button.Purposes();
        return button;
    }

    private static ShowPlayerLife Row(
        Image well,
        float y,
        string caption,
        string icon,
        string off,
        string on,
        out ImageFadeInOut[] blinking,
        out Label bonus
    )
    {
        CanvasRect line = well.Group(icon, 296, 80).At(0, y);
        line.Icon(icon, 44).Inside(Alignment.Left, 4, 0);
        NameRow(line, caption);
        CanvasRect marks = line.Group("Marks", Marks * (MarkSize + MarkGap), MarkSize)
            .Inside(Alignment.BottomLeft, MarksLeft, 6);
        var life = marks.Owner.Add<ShowPlayerLife>();
        var lit = new SceneObject[Marks];
        blinking = new ImageFadeInOut[Marks];
        for (int i = 0; i < Marks; i++)
        {
            float markX = -marks.Size.X / 2 + MarkSize / 2 + i * (MarkSize + MarkGap);
            marks.Picture(Mark(off), MarkSize, MarkSize).Named($"Empty{i + 1}").At(markX, 0);
            Image mark = marks.Picture(Mark(on), MarkSize, MarkSize).Named($"Mark{i + 1}").At(markX, 0);
            lit[i] = mark.Owner;
            blinking[i] = mark.Owner.Add(new ImageFadeInOut { pic = mark });
            blinking[i].IsEnabled = false;
        }
        life.LifeImages = lit;
        bonus = line.Text("", TextStyle.Note, Alignment.Right)
            .Named("Bonus")
            .Sized(70, 40)
            .Inside(Alignment.BottomRight, -2, 2);
        return life;
    }

    /// <summary>
    /// Names a row of marks over them, so that a row of pips says what it counts; the marks go in the row's lower
    /// part, from <see cref="MarksLeft"/>.
    /// </summary>
    public static void NameRow(CanvasRect line, string caption) =>
        line.Text(caption, RowName, Alignment.Left)
            .Named("Name")
            .Sized(line.Size.X - MarksLeft, RowNameHeight)
            .Inside(Alignment.TopLeft, MarksLeft, 0)
            .Wraps = false;

    private static Sprite Mark(string name) =>
        name.StartsWith("pip", StringComparison.Ordinal) ? Art.Frame(name) : Art.Icon(name);
}
