/*
 * Shows a poisoned runner's icon and, for tuning, prints the debuff's figures on the screen.
 * SetDebuffIcon finds the icon's holder on first use, hangs one copy of the prefab under it, and
 * from then on only switches the holder on and off. OnOverlay reads characterData.debuffInfo
 * afresh at each draw and changes nothing.
 */
using static System.FormattableString;

namespace LaneRunner.Game.Gameplay.Run;

// Showing that an obstacle has poisoned the runner.
public partial class CharacterControl
{
    /// <summary>The descendant that holds the icon; empty for no icon.</summary>
    public string debuffParentName = "";
    public SceneObject? debuffIconPrefab;

    /// <summary>Writes the debuff's figures on the screen, for tuning.</summary>
    public bool isDrawDebuffGUI;
    public Rect debuffGuiRect = new(10f, 10f, 200f, 20f);

    /// <summary>
    /// The holder found by name, not the icon itself; switching it also switches whatever else
    /// hangs under it.
    /// </summary>
    private SceneObject? debuffIconObj;

    protected override void OnOverlay()
    {
        if (!isDrawDebuffGUI)
            return;

        ObstacleDebuffInfo debuff = characterData.debuffInfo;
        DrawDebuffLine(0, $"Debuff: {Owner.Name}{(debuff.isDebuff ? " Y" : " N")}");
        // The cast cuts off the fraction: 3.7 of 5 seconds shows as 3/5.
        DrawDebuffLine(1, Invariant($"Time: {(int)debuff.debuffTimeCurr}/{debuff.debuffVO.debuffLifeTime}"));
        DrawDebuffLine(2, Invariant($"Value: {(int)debuff.debuffValueCurr}/{debuff.debuffVO.debuffMax}"));
    }

    public void SetDebuffIcon(bool show)
    {
        if (debuffParentName.Length == 0 || debuffIconPrefab == null)
            return;

        if (debuffIconObj == null)
        {
            debuffIconObj = Find(Owner, debuffParentName);
            if (debuffIconObj == null)
            {
                // Clearing the name makes later calls return at the first check, instead of
                // searching the whole tree again in vain.
                debuffParentName = "";
                return;
            }
            debuffIconPrefab.Clone(debuffIconObj).LocalRotation = Quaternion.Identity;
        }
        debuffIconObj.SetActive(show);
    }

    private void DrawDebuffLine(int line, string text) =>
        Overlay.Label(debuffGuiRect with { Y = debuffGuiRect.Y + line * debuffGuiRect.Height }, text);
}
