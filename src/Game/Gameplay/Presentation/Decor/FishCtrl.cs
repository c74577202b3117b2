using System.Globalization;

namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// A shoal by the river: every so often three of its fish leap out together, never the same table entry twice in a
/// row. It works only while it is on view.
/// </summary>
public sealed class FishCtrl : Script
{
    private const char Separator = '_';

    /// <summary>The leaping fish, addressed by the table's indexes.</summary>
    public SceneObject[] fishes = [];
    public SceneObject? boat;
    public int oneId;
    public int twoId;
    public int threeId;
    public string AnimName = "Take 001";
    public string[] strs = [];

    /// <summary>The threes that may leap; the last entry repeats the one before, so that three comes up twice as often.</summary>
    public string[] Config = ["0_1_2", "0_1_3", "0_1_4", "0_2_3", "0_3_4", "1_2_3", "1_2_4", "1_2_4"];
    public float waitTime;

    /// <summary>Seconds between two leaps.</summary>
    public float needTime = 1;

    /// <summary>The table entry picked last.</summary>
    public int preId;

    protected override void OnStart()
    {
        if (GameControl.instance.OrNull()?.rowingBoatControl.OrNull() is { } rowing)
            boat = rowing.Owner;
    }

    protected override void OnUpdate()
    {
        waitTime += Time.Delta;
        if (waitTime <= needTime)
            return;
        SetJumpFishes();
        waitTime = 0;
    }

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;

    /// <summary>Three fish leap, by a table entry other than the last one picked.</summary>
    public void SetJumpFishes()
    {
        int pick = GetNum();
        while (pick == preId)
            pick = GetNum();
        preId = pick;

        strs = Config[pick].Split(Separator);
        oneId = int.Parse(strs[0], CultureInfo.InvariantCulture);
        twoId = int.Parse(strs[1], CultureInfo.InvariantCulture);
        threeId = int.Parse(strs[2], CultureInfo.InvariantCulture);
        foreach (int fish in (int[])[oneId, twoId, threeId])
            StartRoutine(PlayAnim(fishes[fish]));
    }

    public int GetNum() => Chance.Range(0, Config.Length);

    /// <summary>Shows the fish for one leap and hides it again.</summary>
    public IEnumerator<Wait> PlayAnim(SceneObject fish)
    {
        fish.SetActive(true);
        ClipPlayer clips = fish.GetInChildren<ClipPlayer>()!;
        clips.Play(AnimName);
        yield return Wait.Seconds(clips[AnimName].Length);
        fish.SetActive(false);
    }
}
