using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// The boat that sails beside the path of the level map, moored a little ahead of the next level to play, with the
/// time until its coins are ready on a plate beneath.
/// </summary>
internal static class LevelMapShip
{
    private const int Levels = 30;
    private const int LevelsPerChapter = 10;
    private const float Aside = 230;

    public static void Add(CanvasRect content)
    {
        CanvasRect ship = content.Group("Ship", 150, 176).At(Alignment.Bottom, Mooring(1).X, Mooring(1).Y);
        Image boat = ship.Icon("boat", 124).Named("Boat").Inside(Alignment.Top).Breathing();
        boat.CatchesPointer = false;
        Label time = ship.Plate(140, 44)
            .Inside(Alignment.Bottom)
            .Text("", TextStyle.Light with { Size = 24 })
            .Named("ShipTime")
            .Sized(130, 40);
        var button = ship.Owner.Add(new ButtonShipUI { m_labelTime = time });
        ship.Pressable(button.onClickButton);
        // The offset between the spots, counted from the map's foot, and the boat's own local position.
        Vector3 offset = ship.Owner.LocalPosition - new Vector3(Mooring(1).X, Mooring(1).Y, 0);
        // Each point holds one level: the next level to play lies strictly between its bounds.
        for (int level = 1; level <= Levels; level++)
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

    /// <summary>Beside the level's spot, on the side away from the path's swing.</summary>
    private static Vector2 Mooring(int level)
    {
        Vector2 spot = LevelMap.SpotOf((level - 1) / LevelsPerChapter, (level - 1) % LevelsPerChapter);
        return new Vector2(spot.X > 0 ? spot.X - Aside : spot.X + Aside, spot.Y + 40);
    }
}
