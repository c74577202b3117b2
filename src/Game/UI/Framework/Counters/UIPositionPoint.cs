/*
 * Redraws the whole row on each init call, reusing the nodes of earlier calls, cloning the first
 * when they run out and hiding the surplus.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>A centred row of position nodes, one of which is filled.</summary>
public sealed class UIPositionPoint : Script
{
    /// <summary>The nodes; the first is copied for more.</summary>
    public List<Image> m_listNode = [];

    /// <summary>Distance between the centres of two nodes.</summary>
    public float m_nodeInterval;

    public string m_spriteNodesEmpty = "";
    public string m_spriteNodesFill = "";

    public void init(int index, int count)
    {
        if (m_listNode.Count == 0)
            return;

        for (int k = 0; k < count; k++)
        {
            if (k == m_listNode.Count)
                m_listNode.Add(CopyOfFirst());

            Image node = m_listNode[k];
            node.Owner.SetActive(true);
            // Offsets are symmetric about zero: three nodes 40 apart lie at -40, 0 and 40.
            node.Owner.LocalPosition = new Vector3(
                m_nodeInterval * k - m_nodeInterval * (count - 1) / 2,
                0,
                0
            );
            // The index counts from 0; one outside the row leaves all nodes empty.
            bool isFilled = k == index;
            GameHelper.SetSpriteCustom(node, isFilled ? m_spriteNodesFill : m_spriteNodesEmpty);
            DebugLog.Info(isFilled ? "fill" : "empty");
        }
        // A negative count hides every node, as 0 does, instead of indexing below the list.
        for (int k = Math.Max(count, 0); k < m_listNode.Count; k++)
            m_listNode[k].Owner.SetActive(false);
    }

    private Image CopyOfFirst()
    {
        SceneObject first = m_listNode[0].Owner;
        SceneObject copy = first.Clone(first.Parent);
        copy.LocalScale = first.LocalScale;
        return copy.Require<Image>();
    }
}
