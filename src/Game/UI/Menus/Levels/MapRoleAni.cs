namespace LaneRunner.Game.UI.Menus;

/// <summary>The role standing on the map, which drops onto an opening ground or jumps off a closing one.</summary>
public sealed class MapRoleAni : Script
{
    public const string DownClip = "map_down";
    public const string JumpClip = "map_jump";

    public ClipPlayer rlGroundOpen;
    public ClipPlayer rlGroundClose;
    public ClipPlayer rlRole;

    public void Reset()
    {
        rlGroundClose.Owner.SetActive(false);
        rlGroundOpen.Owner.SetActive(true);
    }

    public void PlayGroundOpen()
    {
        rlRole.Owner.SetActive(true);
        rlGroundOpen.Owner.SetActive(true);
        rlGroundClose.Owner.SetActive(false);
        rlGroundOpen.Play();
        rlRole.Play(DownClip);
    }

    public void PlayGroundClose()
    {
        rlRole.Owner.SetActive(true);
        rlGroundClose.Owner.SetActive(true);
        rlGroundOpen.Owner.SetActive(false);
        rlGroundClose.Play();
        rlRole.Play(JumpClip);
    }
}
