namespace LaneRunner.Game.Meta.Activities;

/// <summary>The playing card of big-or-small: a number and a suit in two opposite corners.</summary>
public sealed class PuKePai : Script
{
    public const string SuitSprite = "daxiao_pukepai_";
    public const string FlipClip = "Flip";
    private const int Ace = 1;

    private static readonly Color Red = Color.Hex(0xD7263D);
    private static readonly Color Black = Color.Hex(0x2A2438);

    public Label NumLT;
    public Label NumRB;
    public Image HuaSeLT;
    public Image HuaSeRB;

    /// <summary>Turns the card over, where its layout gives it the motion.</summary>
    public ClipPlayer? flip;

    /// <summary>Shows a number and a suit.</summary>
    public void Show(int number, int suit)
    {
        ShowNum(number, GetHuaSeColor(suit));
        ShowHuaSe(suit);
    }

    /// <summary>Turns the card over onto a number and a suit.</summary>
    public void Reveal(int number, int suit)
    {
        Show(number, suit);
        flip.OrNull()?.Play(FlipClip);
    }

    public void ShowNum(int number, Color color)
    {
        string text = number == Ace ? "A" : NumberText.Of(number);
        foreach (Label label in (Label[])[NumLT, NumRB])
        {
            label.Text = text;
            label.Color = color;
        }
    }

    public void ShowHuaSe(int suit)
    {
        ImageUtil.SetSprite(HuaSeLT, SuitSprite + NumberText.Of(suit));
        ImageUtil.SetSprite(HuaSeRB, SuitSprite + NumberText.Of(suit));
    }

    /// <summary>Suits 0 and 2 are red, the others black.</summary>
    public static Color GetHuaSeColor(int suit) => suit is 0 or 2 ? Red : Black;
}
