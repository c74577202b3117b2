using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Cells;

/// <summary>Cells and labels that show an item, as screens place them. Each is drawn with the panel kit.</summary>
public static class ItemCells
{
    private const float HoursHeight = 40;

    /// <summary>Width over height of the digit drawings.</summary>
    private const float DigitAspect = 64f / 88;

    /// <summary>A framed icon with its count written in the corner.</summary>
    public static RewardItemUI RewardCell(this Component parent, float size = 128)
    {
        Image cell = parent.Cell("gift", "", Quality.Common, size);
        return cell.Owner.Add(new RewardItemUI { m_icon = cell.IconImage(), m_labNum = cell.Caption() });
    }

    /// <summary>A framed item with its count in the corner, filled by <see cref="ShowItemCount.ShowItem"/>.</summary>
    public static ShowItemCount ItemCountCell(this Component parent, float size = 128)
    {
        Image cell = parent.Cell("gift", "", Quality.Common, size);
        return cell.Owner.Add(new ShowItemCount { ItemImage = cell.IconImage(), ItemText = cell.Caption() });
    }

    /// <summary>A prize cell whose frame appears and whose prize swells in when it is given its item.</summary>
    public static LotteryRewardItem PrizeCell(this Component parent, float size = 128)
    {
        CanvasRect holder = parent.Group("Prize", size, size);
        Image frame = holder.Picture(Art.Frame(Quality.Rare), size, size).Named("Bkg");
        frame.CatchesPointer = false;
        CanvasRect item = holder.Group("Item", size, size);
        Image logo = item.Icon("gift", size * 0.7f).Named("Logo");
        Label count = item.Text("", TextStyle.Light with { Size = MathF.Max(22, size * 0.2f) })
            .Named("Count")
            .Sized(size, size * 0.3f)
            .Inside(Alignment.Bottom, 0, 2);
        return holder.Owner.Add(
            new LotteryRewardItem
            {
                BkgArea = frame.Box(),
                ItemArea = item,
                spLogo = logo,
                labNum = count,
            }
        );
    }

    /// <summary>A role's picture in a frame, with the hours of its trial on a ribbon beneath.</summary>
    public static ShowRoleTimeItem RoleTimeCell(this Component parent, float size = 128)
    {
        Image cell = parent.Picture(Art.Frame(Quality.Epic), size, size).Named("RoleTime");
        Image role = cell.Icon("crown", size * 0.8f);
        Label hours = cell.Plate(size * 0.9f, HoursHeight)
            .Inside(Alignment.Bottom, 0, -HoursHeight / 3)
            .Text("", TextStyle.Light with { Size = 24 })
            .Filling(6, 2, 6, 4);
        return cell.Owner.Add(new ShowRoleTimeItem { RoleImage = role, RoleTime = hours });
    }

    /// <summary>A centred row of digit pictures; the hidden first one is the pattern of the others.</summary>
    public static ShowNumberWithPicComponent PictureNumber(this Component parent, float height = 64)
    {
        StackLayout row = parent.Row(spacing: -height / 10, height).Named("PictureNumber");
        Image digit = row.Icon(Art.Digit("0"), height).Named("Digit").Hidden();
        digit.Box().Size = new Vector2(height * DigitAspect, height);
        return row.Owner.Add(new ShowNumberWithPicComponent { NumItem = digit.Owner });
    }

    /// <summary>A number of digit pictures whose anchor, as fractions of its size, sits on the holder's middle.</summary>
    public static UINumber DigitNumber(this Component parent, Vector2 anchor)
    {
        CanvasRect holder = parent.Group("DigitNumber", 0, 0);
        Image first = holder.Picture(Art.Digit("0"), 0, 0).Named("Digit");
        first.SetNativeSize();
        return holder.Owner.Add(
            new UINumber
            {
                m_listSprite = [first],
                m_anchor = anchor,
                m_stringName = ShowNumberWithPicComponent.DigitPrefix + "{0}",
            }
        );
    }

    /// <summary>Stars for the levels reached, of so many.</summary>
    public static UILevelStar LevelMarks(this Component parent, int count, float size = 48)
    {
        StackLayout stars = parent.Stars(count, lit: 0, size);
        return stars.Owner.Add(
            new UILevelStar
            {
                m_listBlood = [.. stars.Owner.Children.Select(star => star.Require<Image>())],
                m_stringBlood = "sj_shixing",
                m_stringEmpty = "sj_kongxing",
            }
        );
    }

    /// <summary>Nodes this far apart, centred, of which one is filled.</summary>
    public static UIPositionPoint PositionDots(this Component parent, float interval = 44, float size = 30)
    {
        CanvasRect holder = parent.Group("PositionDots", interval, size);
        Image first = holder.Picture(Art.Frame("pip_off"), size, size).Named("Node");
        return holder.Owner.Add(
            new UIPositionPoint
            {
                m_listNode = [first],
                m_nodeInterval = interval,
                m_spriteNodesEmpty = "pip_off",
                m_spriteNodesFill = "pip_on",
            }
        );
    }

    /// <summary>A carousel's page dots, which it makes itself, lined up with a gift slot after them.</summary>
    public static IndexWithCountRow PageDots(this Component parent, float height = 30)
    {
        StackLayout row = parent.Row(spacing: height / 2, height).Named("PageDots");
        return row.Owner.Add(new IndexWithCountRow { sprites = [Art.Frame("pip_off"), Art.Frame("pip_on")] });
    }

    /// <summary>The player's coins or diamonds on a plate, with a plus that opens the diamond shop.</summary>
    public static ShowCurrencyCount CurrencyLabel(
        this Component parent,
        ShowCurrencyCount.CurrencyType type,
        float width = 208
    )
    {
        string icon = type == ShowCurrencyCount.CurrencyType.Coin ? "coin" : "diamond";
        CanvasRect counter = parent.Counter(icon, "", width: width, isButton: true);
        return counter.Owner.Add(
            new ShowCurrencyCount
            {
                type = type,
                CurrencyIcon = counter.IconImage(),
                CurrencyCount = counter.Caption(),
                BuyCurrencyButton = counter.Owner.Require<Button>(),
            }
        );
    }

    /// <summary>An item's icon, name and count, against a need. A tap on the icon leads to more of it.</summary>
    public static ShowItemCount ItemCountLabel(
        this Component parent,
        float width = 300,
        bool isCanCollect = true
    )
    {
        Image card = parent.Card(width, 96).Named("ItemCount");
        card.Picture(Art.Frame(Quality.Common), 88, 88).Inside(Alignment.Left, 4, 2);
        Image picture = card.Icon("gift", 80).Inside(Alignment.Left, 8, 2);
        picture.Box().Size = new Vector2(80, 80);
        if (isCanCollect)
            picture.Pressable();
        Label name = card.Text("", TextStyle.Note, Alignment.Left)
            .Sized(width - 112, 34)
            .Inside(Alignment.TopLeft, 100, -10);
        Label count = card.Text("", TextStyle.Heading, Alignment.Left)
            .Sized(width - 112, 44)
            .Inside(Alignment.BottomLeft, 100, 10);
        return card.Owner.Add(
            new ShowItemCount
            {
                ItemImage = picture,
                ItemText = count,
                ItemName = name,
                isCanCollect = isCanCollect,
                isOverriderEngoughColor = true,
                OverrideEnoughColor = TextStyle.Good.Color,
            }
        );
    }
}
