namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Cards laid out from one card that a layout places: the list grows by copies of its first card, which keep its
/// scale and turn, as there are more entries to show, and the cards past the entries hide.
/// </summary>
public static class CardGrid
{
    /// <summary>Shows a card for each of <paramref name="count"/> entries, at <paramref name="place"/> of its position, filled by <paramref name="fill"/>.</summary>
    public static void Fill<T>(List<T> cards, int count, Func<int, Vector3> place, Action<T, int> fill)
        where T : Component
    {
        SceneObject first = cards[0].Owner;
        for (int i = 0; i < count; i++)
        {
            if (i == cards.Count)
                cards.Add(CopyOf(first).Require<T>());

            T card = cards[i];
            card.Owner.SetActive(true);
            card.Owner.LocalPosition = place(i);
            fill(card, i);
        }
        for (int i = count; i < cards.Count; i++)
            cards[i].Owner.SetActive(false);
    }

    private static SceneObject CopyOf(SceneObject first)
    {
        SceneObject copy = first.Clone(first.Parent);
        (copy.LocalScale, copy.LocalRotation) = (first.LocalScale, first.LocalRotation);
        return copy;
    }
}
