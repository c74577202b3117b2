using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Gear;

/// <summary>The pieces that the gear and companion pages share: price buttons, the outfit-set card and the tabs.</summary>
internal static class GearWidgets
{
    public const float TabSize = 92;
    private const float SetCardWidth = 206;

    /// <summary>A button whose caption and price a pay row sets: the caption above, the currency and amount below.</summary>
    public static ButtonPayConfig PayButton(
        this Component parent,
        string name,
        Tone tone,
        Action onClick,
        float width = 300,
        float height = 116
    )
    {
        Image face = parent.Picture(Art.Frame("button", tone), width, height).Named(name);
        face.BorderScale = height / 100;
        var config = face.Owner.Add(
            new ButtonPayConfig
            {
                m_labelButton = face.Text("", TextStyle.On(tone, 32))
                    .Named(Buttons.CaptionName)
                    .Sized(width - 40, 42)
                    .At(0, 22),
            }
        );
        StackLayout price = face.Row(spacing: 6, height: 40).Named("Price").At(0, -20);
        config.m_spritePay = price.Icon("coin", 38).Named("Currency");
        config.m_labelPay = price.Text("", TextStyle.On(tone, 28)).Named("Amount");
        config.m_labelPay.Wraps = false;
        face.Pressable(onClick);
        return config;
    }

    /// <summary>
    /// The outfit-set card: the set's name over its three members, each with a lock while it is missing. The
    /// click form that the page binds passes the page's pay position.
    /// </summary>
    public static UICollocationButton SetButton(
        this Component parent,
        Func<UICollocationButton, Action> click
    )
    {
        // Narrow, so that it stands beside the model on the stage rather than over it.
        Image card = parent.Card(SetCardWidth, 340).Named("Collocation");
        var set = card.Owner.Add<UICollocationButton>();
        card.Text("Outfit set", TextStyle.Note).Sized(SetCardWidth - 20, 30).Inside(Alignment.Top, 0, -12);
        set.m_labelName = card.Text("", TextStyle.Heading with { Size = 26 })
            .Named("SetName")
            .Sized(SetCardWidth - 16, 36)
            .Inside(Alignment.Top, 0, -42);
        for (int i = 0; i < 3; i++)
        {
            CanvasRect member = card.Group("Member" + NumberText.Of(i), SetCardWidth - 16, 62)
                .Inside(Alignment.Top, 0, -84 - i * 64);
            set.m_spriteListItemSpriteName.Add(member.Icon("crown", 50).Inside(Alignment.Left, 2, 0));
            set.m_labelListItemName.Add(
                member
                    .Text("", TextStyle.Body with { Size = 22 }, Alignment.Left)
                    .Sized(SetCardWidth - 76, 56)
                    .Inside(Alignment.Left, 58, 0)
            );
            set.m_objectNotBuy.Add(
                member.Icon("lock", 28).Named("Missing").Inside(Alignment.BottomLeft, 30, 0).Owner
            );
        }
        card.Picture(Art.Frame("button", Tone.Amber), 180, 50)
            .Inside(Alignment.Bottom, 0, 12)
            .Text("Buy set", TextStyle.On(Tone.Amber, 24))
            .Sized(160, 34)
            .At(0, 3);
        card.Pressable(click(set));
        return set;
    }

    /// <summary>A tab of the gear pages, whose click form the page binds.</summary>
    public static UIBottomButton BottomTab(this Component parent, Func<UIBottomButton, Action> click)
    {
        Image face = parent.Card(TabSize, TabSize).Named("Tab");
        var tab = face.Owner.Add(
            new UIBottomButton { m_backgroundChoose = "card_chosen", m_backgroundChooseNot = "card" }
        );
        tab.m_spriteItem = face.Icon("crown", 70).Named("Item");
        tab.m_objectOff = face.Badge("%", 40).Named("Off").Inside(Alignment.TopLeft, -6, 6).Owner;
        tab.m_objectEquiped = face.Icon("check", 40).Named("Worn").Inside(Alignment.BottomRight, 6, -6).Owner;
        tab.m_button = face.Pressable(click(tab));
        return tab;
    }

    /// <summary>Two rows of level stars, the page's page dots and the arrows beside the stage.</summary>
    public static List<Image> Dots(this Component parent, float y)
    {
        CanvasRect dots = parent.Group("Dots", 40, 30).At(0, y);
        return [dots.Picture(Art.Frame("pip_off"), 30, 30).Named("Dot")];
    }
}
