namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// What a result screen can offer: a role, pet, mount or weapon, found by the level's own push item, the push
/// rules, or a random draw among the things that the content switch lets show.
/// </summary>
public static class LevelOffer
{
    private const int FirstRole = 100;
    private const int FirstPet = 31;
    private const int FirstRider = 930;
    private const int FirstWeapon = 1100;

    /// <summary>A kind of thing, the ids it spans and how the switch and the preview know it.</summary>
    private sealed record Kind(
        GiftPushType Push,
        SkillShowType Show,
        ServerSpecialControlType Switch,
        int First,
        Func<int> Count,
        int FirstDrawn
    )
    {
        public bool Holds(int id) => id >= First && id < First + Count();

        public IEnumerable<int> Drawable =>
            Enumerable.Range(FirstDrawn, Math.Max(0, First + Count() - FirstDrawn));
    }

    /// <summary>Role 100 is given to everybody and never drawn.</summary>
    private static readonly Kind[] Kinds =
    [
        new(
            GiftPushType.Role,
            SkillShowType.ROLE,
            ServerSpecialControlType.角色,
            FirstRole,
            RoleCount,
            FirstRole + 1
        ),
        new(GiftPushType.Pet, SkillShowType.PET, ServerSpecialControlType.宠物, FirstPet, PetCount, FirstPet),
        new(
            GiftPushType.Rider,
            SkillShowType.RIDER,
            ServerSpecialControlType.坐骑,
            FirstRider,
            RiderCount,
            FirstRider
        ),
        new(
            GiftPushType.Weapon,
            SkillShowType.WEAPON,
            ServerSpecialControlType.武器,
            FirstWeapon,
            WeaponCount,
            FirstWeapon
        ),
    ];

    /// <summary>The order in which a level's push item is tested against the kinds.</summary>
    private static readonly GiftPushType[] ClassifyOrder =
    [
        GiftPushType.Pet,
        GiftPushType.Rider,
        GiftPushType.Weapon,
        GiftPushType.Role,
    ];

    /// <summary>The kind of a level's push item that the switch lets show, or nothing to push.</summary>
    public static GiftPushType Classify(int id)
    {
        foreach (GiftPushType push in ClassifyOrder)
        {
            Kind kind = Kinds.First(kind => kind.Push == push);
            if (kind.Holds(id) && CanShow(kind.Switch, id))
                return push;
        }
        return GiftPushType.Random;
    }

    /// <summary>The purchasable record of a pushed thing, with its show type.</summary>
    public static (IPayData Record, SkillShowType Show)? RecordOf(GiftPushType push, int id)
    {
        IPayData? record = push switch
        {
            GiftPushType.Role => RoleManager.instance.getRoleAttr(id),
            GiftPushType.Pet => PetManager.instance?.GetPetConfig(id),
            GiftPushType.Rider => RiderManager.instance?.getRider(id),
            GiftPushType.Weapon => WeaponManager.instance.getWeapon(id),
            _ => null,
        };
        return record is null ? null : (record, Kinds.First(kind => kind.Push == push).Show);
    }

    /// <summary>
    /// A kind drawn uniformly, then an id among those of that kind that may show. A kind with none gives way to
    /// the others in turn; when no kind has one, there is nothing to offer.
    /// </summary>
    public static (int Id, SkillShowType Show)? Random()
    {
        int start = Chance.Range(0, Kinds.Length);
        for (int step = 0; step < Kinds.Length; step++)
        {
            Kind kind = Kinds[(start + step) % Kinds.Length];
            List<int> showable = [.. kind.Drawable.Where(id => CanShow(kind.Switch, id))];
            if (showable.Count == 0)
                continue;

            int id = Chance.Pick(showable);
            TolvaneLog.Error("random id =" + NumberText.Of(id));
            return (id, kind.Show);
        }
        return null;
    }

    public static GiftPushType PushOf(SkillShowType show) => Kinds.First(kind => kind.Show == show).Push;

    private static bool CanShow(ServerSpecialControlType type, int id) =>
        ServerSpecialControlManager.instance.OrNull()?.IsCanShow(type, id) ?? true;

    private static int RoleCount() => RoleManager.instance.getRoleCount();

    private static int PetCount() => PetManager.instance?.PetCount ?? 0;

    private static int RiderCount() => RiderManager.instance?.RiderCount ?? 0;

    private static int WeaponCount() => WeaponManager.instance.WeaponCount;
}
