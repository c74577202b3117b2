namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The empty hearts behind a row of life icons: a socket shows under each life that the row has been told of, so
/// that a life lost leaves its place on the row, and the last one lost leaves the row reading empty rather than
/// blank.
/// </summary>
public sealed class LifeSockets : Script
{
    public ShowPlayerLife lives;

    /// <summary>One for each of the row's life icons, in the same order.</summary>
    public SceneObject[] sockets = [];

    private int most;

    protected override void OnUpdate()
    {
        if (lives.preLifeNum <= most)
            return;
        most = Math.Min(lives.preLifeNum, sockets.Length);
        for (int i = 0; i < most; i++)
            sockets[i].SetActive(true);
    }
}
