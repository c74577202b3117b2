namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Plays the chosen clip of a list when an animation event calls it.</summary>
public sealed class AnimOldTest : Script
{
    /// <summary>Not read.</summary>
    public bool bln;
    public ClipPlayer anim;
    public string[] cliip = [];
    public int ind;

    public void Handler1() => anim.Play(cliip[ind]);
}
