/*
 * Fills shelves from left to right and opens a new one above the last when none suits; null means
 * that no height is left for it.
 */
namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Hands out places on a square page, in rows of pictures of about the same height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public (int X, int Y)? Place(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A picture must fill at least two thirds of a shelf's height: 16 goes on a shelf of
            // 24 but not on one of 32.
            if (height > shelf.Height || height * 3 < shelf.Height * 2 || shelf.Used + width > side)
                continue;
            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        if (usedHeight + height > side)
            return null;
        shelves.Add((usedHeight, height, width));
        usedHeight += height;
        return (0, usedHeight - height);
    }
}
