namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A runner's data for one run: its buff prop, its debuff, its combo and the shields it has used.</summary>
public sealed class PlayerDate
{
    private const int FirstComboScore = 100;
    private const int MaxComboScore = 1000;
    private const int MaxShields = 30;

    public ObstacleDebuffInfo debuffInfo = new();

    /// <summary>The buff prop that the runner holds.</summary>
    public BuffPropInfo? buffInfo;

    /// <summary>A buff shield is up.</summary>
    public bool isBuffProtect;
    public int comboCount;

    /// <summary>The seconds within which a combo must go on.</summary>
    public float comboCD = 3f;
    public int useShieldCount;

    private float lastComboTime;
    private (int Older, int Newer) comboScores;

    public CharacterControl character { get; private set; }

    public void init(CharacterControl owner)
    {
        character = owner;
        buffInfo = null;
        debuffInfo.Init(false);
        debuffInfo.SetCharacterControl(owner);
    }

    public void onStartGame()
    {
        comboCount = 0;
        useShieldCount = 0;
    }

    public void updateInfo()
    {
        lastComboTime = MathF.Max(lastComboTime - Time.Delta, 0f);
        if (lastComboTime == 0f && comboCount > 0)
        {
            comboCount = 0;
            GameRunUI.instance.OrNull()?.HideCombo();
        }
        debuffInfo.Update(Time.Delta);
    }

    /// <summary>Each step of a combo scores the sum of the two before: 100, 200, 300, 500, 800, 1000, 1000.</summary>
    public void onGotComboObj(ComboType type)
    {
        lastComboTime = comboCD;
        if (++comboCount == 1)
            comboScores = (0, FirstComboScore);

        int score = Math.Min(comboScores.Older + comboScores.Newer, MaxComboScore);
        comboScores = (comboScores.Newer, score);
        DynamicData.RunScore += score;
        GameRunUI.instance.OrNull()?.ShowCombo(type, RewardType.Score, comboCount, score);
    }

    public void onGotBuffProp(BuffPropInfo info)
    {
        buffInfo = info;
        info.buffCatser = character;
        TolvaneLog.Log(character.Owner.Name, " got this buff:", info.type);
    }

    public bool canHitBuyOtherCharacter() => !isBuffProtect;

    public bool canUseBufferItem() => buffInfo != null;

    /// <summary>Counts one more shield, unless the run's allowance is spent.</summary>
    public bool isCanUseShield()
    {
        if (useShieldCount >= MaxShields)
            return false;

        useShieldCount++;
        return true;
    }

    /// <summary>Uses up the pet's extra life, if it has one ready.</summary>
    public bool isCanGoOnWhenDied() => character.skillControl.CanPetHasLife();
}
