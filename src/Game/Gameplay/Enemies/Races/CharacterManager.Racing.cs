/*
 * Sets up a prop race and keeps its ranking up to date. Init picks the rivals and CreateRacers
 * puts them on the road with the player; characterStartRun later adds the labels. From then on
 * OnUpdate calls Rank at short intervals, which sorts the shared characters array in place, so an
 * index in it is a rank and not a fixed racer. In a red-packet race the labels show packets
 * instead of places, and a second order, by packets, is written to uiRankInfo.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// The race: its rivals, their labels and the ranking.
public sealed partial class CharacterManager
{
    private const float RankingStep = 0.1f;
    private static readonly Vector3 LabelPosition = new(0f, 3.4f, 0f);

    // The chasing camera sits just behind the player: at a rival's height and size the player's own label would
    // stand large in the middle of the screen, so it rides lower at half size, though high enough that the head
    // stays under it at the top of a jump, which lifts the model and not the object that holds the label.
    private static readonly Vector3 PlayerLabelPosition = new(0f, 2.9f, 0f);
    private const float PlayerLabelScale = 0.5f;

    /// <summary>Sets up a race against three of these rivals, never one of the player's own role.</summary>
    public void Init(NpcLevelInfo[] offered)
    {
        // An empty offer leaves any earlier race as it stands, since nothing has been cleared yet.
        if (offered.Length == 0)
            return;

        isNpcScoffed = false;
        isShow = false;
        // Shuffles the caller's own array in place, so that taking the first suitable entries
        // below is a random choice. j may equal i, which leaves an entry where it is.
        for (int i = 0; i < offered.Length - 1; i++)
        {
            int j = Chance.Range(i, offered.Length);
            (offered[i], offered[j]) = (offered[j], offered[i]);
        }

        levelInfos = new NpcLevelInfo?[RivalCount];
        int taken = 0;
        // Rival names count roles from 1 and the current role index from 0, hence the + 1.
        int ownRole = GameDataManager.getCurrentRoleIndex() + 1;
        foreach (NpcLevelInfo info in offered)
        {
            if (taken == RivalCount)
                break;
            if (RoleOf(info) is not { } role || role == ownRole)
                continue;

            levelInfos[taken++] = info;
        }
        // The race still goes ahead with fewer rivals; the unused slots at the end of levelInfos
        // stay null, and CreateRacers reads only the first taken ones.
        if (taken < RivalCount)
            TolvaneLog.Error($"A race wants {RivalCount} rivals, and the level offers {taken}");

        // The old rivals must go first: clearAllNpc finds them through characters, which
        // CreateRacers replaces.
        clearAllNpc();
        CreateRacers(taken);
        layerMask = Layers.Ground;
        isUpdate = true;
    }

    /// <summary>Puts the labels over the racers and starts their run.</summary>
    public void characterStartRun()
    {
        CreateRankLabels();
        foreach (CharacterControl racer in characters ?? [])
        {
            racer.Animate(AnimatorEventType.Jump);
            if (racer.characterModelCtrl.OrNull() is not { } model)
                continue;

            if (racer is NPCControl rival)
                model.PutOnEquipInGame(rival.equipId, isInGame: true);
            else
                model.PutOnEquipInGame(isInGame: true);
        }
    }

    /// <summary>Shows every racer in its pose of the role choice.</summary>
    public void PlayNPCSelectAni()
    {
        foreach (CharacterControl racer in characters ?? [])
        {
            if (racer.characterModelCtrl.OrNull() is not { } model)
                continue;

            if (racer is NPCControl rival)
            {
                model.aniControl.playSelectRoleAni(model.GetSelectIndex(rival.equipId), -1);
                model.PutOnEquipInGame(rival.equipId, isInGame: false);
            }
            else
            {
                // Gives a name such as "3_-1" for playerId 2; without a ship control the role
                // counts as 0, giving "1_-1".
                int role = racer.shipsContrl.OrNull()?.playerId ?? 0;
                model.playSelectRoleAni((role + 1) + "_-1");
            }
        }
    }

    /// <summary>
    /// Ranks at once, without the timer and the level checks of OnUpdate.
    /// </summary>
    public void update() => Rank();

    protected override void OnUpdate()
    {
        if (
            !isUpdate
            || characters == null
            || Level is not { type: LevelType.BuffPropMatch, isComplete: false }
        )
            return;
        if (!Master.IsGameRun)
            return;

        // Runs each frame, ahead of the ranking interval, because it adds up frame times for its
        // own timer.
        if (IsRedPacketRace)
            UpdateRivalShots();
        updateRankStep += Time.Delta;
        if (updateRankStep < RankingStep)
            return;

        updateRankStep = 0f;
        Rank();
    }

    /// <summary>
    /// Strips the prefix and parses the rest, so "NPC小人3" gives 3. Anything else is logged and
    /// gives null, and Init passes over that rival.
    /// </summary>
    private static int? RoleOf(NpcLevelInfo info)
    {
        string number = info.npcName.Replace(RivalPrefix, "", StringComparison.Ordinal);
        if (int.TryParse(number, out int role))
            return role;

        TolvaneLog.Error($"A rival's name must be {RivalPrefix} and a number, not {info.npcName}");
        return null;
    }

    private void CreateRacers(int rivals)
    {
        playerCtl = PlayerControl.Instance.OrNull();
        // Rivals fill the front of the array and the player, if there is one, takes the last
        // place.
        characters = new CharacterControl[rivals + (playerCtl != null ? 1 : 0)];
        float width = playerCtl?.roadWidth ?? NoPlayerRoadWidth;
        for (int i = 0; i < rivals; i++)
        {
            NpcLevelInfo info = levelInfos[i]!;
            Vector3 start = NoPlayerStart;
            if (playerCtl != null)
            {
                SceneObject player = playerCtl.Owner;
                // The integer division puts three rivals in a row 5 units ahead of the player, and
                // the remainder gives them the side steps -1, 0 and 1 road widths, matching the
                // trackId set below.
                start =
                    player.Position
                    + player.Forward * 5f * (i / RivalCount + 1)
                    + player.Right * (i % RivalCount - 1) * width;
            }
            SceneObject made = info.GetNpcPrefab().Clone(start, Quaternion.Identity);
            made.SetActive(true);
            info.isCreated = true;
            NPCControl rival = made.Require<NPCControl>();
            characters[i] = rival;
            rival.character.trackId = i % RivalCount - 1;
            rival.Init();
            rival.npcLevelInfo = info;
            rival.canChangeSpeed = true;
            // Besides naming the rival's count in the purse, this id gives its fixed row in
            // uiRankInfo once FirstRival is taken off again.
            rival.rewardId = i + RedPackets.FirstRival;
        }
        if (playerCtl != null)
        {
            characters[^1] = playerCtl;
            playerCtl.rewardId = RedPackets.Won;
        }
    }

    private void CreateRankLabels()
    {
        bool redPackets = IsRedPacketRace;
        foreach (CharacterControl racer in characters ?? [])
        {
            // Rank writes no label text for the player in a red-packet race, so none is made.
            if (redPackets && racer.IsPlayer())
                continue;

            SceneObject label = redPackets
                ? AssetManager.instance.getRewardItem()
                : AssetManager.instance.getRankLabel();
            WorldLabel text = label.GetInChildren<WorldLabel>(includeInactive: true)!;
            text.Color = racer.IsPlayer() ? Color.Green : Color.Red;
            racer.rankLabel = text;
            label.SetParent(racer.Owner, keepWorldPose: false);
            label.LocalPosition = racer.IsPlayer() ? PlayerLabelPosition : LabelPosition;
            label.LocalRotation = Quaternion.Identity;
            if (racer.IsPlayer())
                label.LocalScale = Vector3.One * PlayerLabelScale;
            label.SetActive(true);
        }
    }

    /// <summary>
    /// Sorts by Z, furthest first. After the inner loop, place i holds the largest Z of those left,
    /// so its rank and label can be set at once. Z values of 10, 30 and 20 become 30, 20 and 10
    /// with ranks 1, 2 and 3.
    /// </summary>
    private void Rank()
    {
        if (characters == null)
            return;

        bool redPackets = IsRedPacketRace;
        for (int i = 0; i < characters.Length; i++)
        {
            for (int j = i; j < characters.Length; j++)
            {
                if (characters[i].Owner.Position.Z < characters[j].Owner.Position.Z)
                    (characters[i], characters[j]) = (characters[j], characters[i]);
            }

            CharacterControl racer = characters[i];
            racer.curRank = i + 1;
            if (racer.rankLabel.OrNull() is not { } label)
                continue;

            if (!redPackets)
                label.Text = "第" + racer.curRank + "名";
            else if (!racer.IsPlayer())
                label.Text = "+" + RedPackets.Of(racer);
        }
        if (redPackets)
            RebuildRedPacketOrder();
    }

    private void RebuildRedPacketOrder()
    {
        // The sort goes into a copy, so characters keeps its race order; it is stable, so racers
        // with equal packets stay in that order.
        CharacterControl[] byPackets = [.. characters!.OrderByDescending(RedPackets.Of)];
        uiRankInfo ??= [.. characters!.Select(_ => new int[3])];
        for (int place = 0; place < byPackets.Length; place++)
        {
            CharacterControl racer = byPackets[place];
            // Rows belong to racers, not places: a rival keeps the row of its reward id and the
            // player the last one, however the order changes.
            int[] row = racer.IsPlayer()
                ? uiRankInfo[^1]
                : uiRankInfo[racer.rewardId - RedPackets.FirstRival];
            // A row holds the place counted from 0, the packets held and the role's playerId,
            // which is 0 for the player.
            row[0] = place;
            row[1] = RedPackets.Of(racer);
            row[2] = racer.IsPlayer() ? 0 : racer.shipsContrl.OrNull()?.playerId ?? 0;
        }
    }
}
