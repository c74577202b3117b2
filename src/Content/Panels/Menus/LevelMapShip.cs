using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// The boat that sails beside the path of a chapter's page, moored a little ahead of the next level to play while
/// the page holds it, and by the page's first level otherwise, with the time until its coins are ready on a plate
/// beneath. Each page has a boat of its own: the pages lie over one another, so one boat moored for a level of one
/// page would lie on the levels of another.
/// </summary>
internal static class LevelMapShip
{
    private const int LevelsPerChapter = 10;
    private const float Aside = 230;
    private const float Clearance = 8;

    /// <summary>
    /// How far from the middle the boat may moor: the columns of side buttons stand still while the map scrolls
    /// beneath them, so a boat beyond the band between them would pass under a button at some scroll.
    /// </summary>
    private const float Reach = 124;

    /// <summary>What the boat covers: the boat above its plate.</summary>
    private static readonly Vector2 Size = new(124, 150);

    /// <summary>How far along the path from its level the boat may moor, the likeliest first.</summary>
    private static readonly float[] Rises =
    [
        40,
        0,
        80,
        120,
        -40,
        160,
        200,
        -80,
        240,
        280,
        -120,
        320,
        360,
        400,
        440,
        480,
        520,
        560,
        600,
    ];

    public static void Add(CanvasRect page, int chapter)
    {
        int first = chapter * LevelsPerChapter + 1;
        CanvasRect ship = page.Group("Ship", Size.X, Size.Y)
            .At(Alignment.Bottom, Mooring(first).X, Mooring(first).Y);
        Image boat = ship.Icon("boat", 100).Named("Boat").Inside(Alignment.Top).Breathing();
        boat.CatchesPointer = false;
        Label time = ship.Plate(Size.X, 40)
            .Inside(Alignment.Bottom)
            // The boat's watch first reads its timer a second after the map opens.
            .Text("--:--", TextStyle.Light with { Size = 22 })
            .Named("ShipTime")
            .Sized(Size.X - 10, 36);
        var button = ship.Owner.Add(new ButtonShipUI { m_labelTime = time });
        ship.Pressable(button.onClickButton);
        // The offset between the spots, counted from the map's foot, and the boat's own local position.
        Vector3 offset = ship.Owner.LocalPosition - new Vector3(Mooring(first).X, Mooring(first).Y, 0);
        // Each point holds one level: the next level to play lies strictly between its bounds.
        for (int level = first; level < first + LevelsPerChapter; level++)
        {
            Vector2 spot = Mooring(level);
            button.m_listShip.Add(
                new ShipPoint
                {
                    m_fromPosition = new Vector3(spot.X, spot.Y, 0) + offset,
                    m_toPosition = new Vector3(spot.X, spot.Y, 0) + offset,
                    m_minLevel = level - 1,
                    m_maxLevel = level + 1,
                }
            );
        }
    }

    /// <summary>
    /// Beside the level's spot, on the side away from the path's swing and within the reach; where the level's
    /// neighbours, the hero or the ribbon lie there, the free place nearest along the path, else the least covered.
    /// </summary>
    private static Vector2 Mooring(int level)
    {
        int chapter = (level - 1) / LevelsPerChapter;
        Vector2 spot = LevelMap.SpotOf(chapter, (level - 1) % LevelsPerChapter);
        Rect[] taken = LevelMap.Taken(chapter).Select(area => area.Grown(Clearance)).ToArray();
        return LevelMap.FreeSpot(spot, Aside, Reach, Size, Rises, taken);
    }
}
