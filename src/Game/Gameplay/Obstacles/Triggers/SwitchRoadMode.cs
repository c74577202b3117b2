namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A volume at which the road turns into a street, a river or a shooting stretch.</summary>
public sealed class SwitchRoadMode : Script
{
    /// <summary>Street, river, shooting.</summary>
    public enum RoadType
    {
        街道模式,
        河流模式,
        射击模式,
    }

    public RoadType roadType;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner.Name != CharacterControl.PlayerName)
            return;

        PlayerControl player = PlayerControl.Instance;
        PlayerModelController model = player.characterModelCtrl;
        model.Ride(roadType == RoadType.河流模式);
        if (roadType == RoadType.射击模式)
            EnterShooting(model);
        else if (IsShooting())
            LeaveShooting(model);

        if (roadType == RoadType.河流模式)
        {
            player.shipsContrl.CreateCoat(false);
            model.SetRiverController();
        }
        else
        {
            player.shipsContrl.HideCoat();
        }

        player.isDirKey = roadType == RoadType.街道模式;
        if (!player.isDirKey)
            player.character.trackId = Lane.Middle;
    }

    private static void EnterShooting(PlayerModelController model)
    {
        // An endless run has no goals to set aside. A second shooting stretch keeps the goal of the first.
        if (LevelModelManager.Instance.OrNull() is { } goals && goals.type != LevelType.Enemy)
        {
            goals.preType = goals.type;
            goals.type = LevelType.Enemy;
        }
        ShowCats(true);
        model.SetNormalController();
    }

    private static void LeaveShooting(PlayerModelController model)
    {
        if (LevelModelManager.Instance.OrNull() is { } goals)
            goals.type = goals.preType;
        ShowCats(false);
        model.HideGun();
    }

    /// <summary>A level tells by its goal; an endless run, which has none, by its companions.</summary>
    private static bool IsShooting() =>
        LevelModelManager.Instance.OrNull() is { } goals
            ? goals.type == LevelType.Enemy
            : CatFollowManager.instance.OrNull()?.cat1.IsActiveSelf == true;

    private static void ShowCats(bool shown)
    {
        if (CatFollowManager.instance.OrNull() is not { } cats)
            return;

        cats.cat1.SetActive(shown);
        cats.cat2.SetActive(shown);
    }
}
