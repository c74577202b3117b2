namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Keeps the sky dome around the player, so that it never comes nearer.</summary>
public sealed class SkyboxCtrl : Script
{
    public static SkyboxCtrl instance;

    /// <summary>What a level's own sky models hang from.</summary>
    public SceneObject skyBoxParent;

    /// <summary>What moves; this object unless set.</summary>
    public SceneObject? tr;

    /// <summary>What takes a new material; this object's renderer unless set.</summary>
    public Renderer? rend;

    protected override void OnWake()
    {
        instance = this;
        tr ??= Owner;
        rend ??= Get<Renderer>();
    }

    protected override void OnLateUpdate()
    {
        if (Master.GameState is not (GameState.Running or GameState.LevelComplete))
            return;

        if (PlayerControl.Instance != null && CentreFor(PlayerControl.Instance) is { } centre)
            SetPos(centre);
    }

    public SceneObject GetSkyBoxParent() => skyBoxParent;

    public void SetPos(Vector3 position) => tr!.Position = position;

    public void SetMaterial(Material material)
    {
        if (rend != null)
            rend.Material = material;
        else
            TolvaneLog.Log($"天空盒材质球没地方放{Owner.Name}");
    }

    // The horizon stays at road level, rather than rising with a jump or a flight.
    private static Vector3? CentreFor(PlayerControl player)
    {
        Character character = player.character;
        bool isAloft = character.isJump ? character.isFlyFall : character.isFly && !character.isFlySpline;
        if (isAloft)
            return player.playerTrackInfo.GetCurrentPosition();

        Vector3 position = player.Owner.Position;
        return character.isJump ? position.WithY(character.cur_y) : position;
    }
}
