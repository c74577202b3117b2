using LaneRunner.Game.Meta.Characters;

namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Works out, a few in each frame while the menus idle, the clips of the role, pet and mount that the next run builds
/// from the loadout, so that the run's load finds them worked out. A clip is worked out once a game, so a changed
/// loadout adds only what its new members do not share with the old.
/// </summary>
public sealed class LoadoutClips : Script
{
    private const string WorkingOut = "working out";

    /// <summary>Game time to leave to the menus' own start before the first clip.</summary>
    public float delaySeconds = 1.5f;

    /// <summary>The real time, in milliseconds, that the clips may take in one frame; at least one is worked out.</summary>
    public double millisecondsPerFrame = 3;

    private (int Role, int Pet, int Mount)? gathered;

    protected override void OnStart() => StartRoutine(Watch());

    /// <summary>
    /// The role, pet and mount that a run entered now would build, as indices, any below 0 for none: those that
    /// the menus have equipped, as the loading screen hands them to the run, unless one is lent for a trial.
    /// </summary>
    public static (int Role, int Pet, int Mount) Chosen =>
        (
            RoleManager.curRoleID - (int)ItemID.Role1,
            ShipsControl.OnTrial(OnTrialType.宠物) ?? PetManager.instance!.curPetId - (int)ItemID.Pet1,
            ShipsControl.OnTrial(OnTrialType.坐骑)
                ?? RiderManager.instance!.curRiderId - (int)ItemID.Rider_Start
        );

    /// <summary>Every clip that a run of this loadout gives its role, pet and mount.</summary>
    public static IEnumerable<Clip> ClipsOf((int Role, int Pet, int Mount) loadout) =>
        new (ItemID Family, int Index)[]
        {
            (ItemID.Role1, loadout.Role),
            (ItemID.Pet1, loadout.Pet),
            (ItemID.Rider_Start, loadout.Mount),
        }
            .Where(member => member.Index >= 0)
            .SelectMany(member => Templates(member.Family, member.Index))
            .SelectMany(ClipDriver.ClipsUnder)
            .Distinct();

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(delaySeconds);
        while (true)
        {
            (int, int, int) chosen = Chosen;
            if (gathered != chosen)
            {
                gathered = chosen;
                StopRoutines(WorkingOut);
                StartRoutine(ClipDriver.WorkOut(ClipsOf(chosen), millisecondsPerFrame), WorkingOut);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The holder and the model that a run copies for a member of the loadout; none without a model.</summary>
    private static IEnumerable<SceneObject> Templates(ItemID family, int index)
    {
        if (GameModelHelper.getGameModelHelperByItemIDStart((int)family) is not { } helper)
            yield break;
        if (helper.ModelOf((int)family + index) is not { } model)
            yield break;

        if (helper.m_template is { } holder)
            yield return holder;
        yield return model;
    }
}
