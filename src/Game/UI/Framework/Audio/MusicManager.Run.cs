/*
 * Plays the sounds of a run: pickups, moves, injuries, rides, tutorial hints and the ending. Most
 * go by key to PlayOneShotUI. Voices that differ by role add an index, which PlayClamped limits to
 * the clips that the key has, and louder moments go through PlayOverDip, which also starts a fade
 * of the background music. PlayResurrect hands over to PlayBGM to bring the music back.
 */
namespace LaneRunner.Game.UI.Framework;

// The effects of a run.
public sealed partial class MusicManager
{
    /// <summary>
    /// Read again at each sound, so a change of role counts from the next one. It isn't clamped:
    /// "hurt", "die" and "jumpSound" need a clip for each role.
    /// </summary>
    private static int EquippedRoleIndex => IndexOf(RoleManager.curRoleID, ItemID.Role1);

    public void PlayAudioByString(string? key) => PlayOneShotUI(key);

    public void PlayCoin() => PlayOneShotUI("coin");

    public void PlayCoin(Vector3 position)
    {
        // The music's volume gates the coin too: once the fade of PauseBGM has reached 0, coins at
        // a position are silent.
        if (isMusic && audio.Volume > 0f)
            PlayAudioClip(getAudioClip("coin"), position, 1f);
    }

    public void PlayAlert() => PlayOneShotUI("Alert");

    public void PlayCollection() => PlayOneShotUI("collection");

    public void PlayShift() => PlayOneShotUI("shiftSound");

    public void PlaySlide() => PlayOneShotUI("slideSound");

    public void PlayHurt() => PlayOneShotUI("hurt", index: EquippedRoleIndex);

    public void PlayDie() => PlayOneShotUI("die", index: EquippedRoleIndex);

    public void PlayJump() => PlayOneShotUI("jumpSound", index: EquippedRoleIndex);

    /// <summary>
    /// Draws between two keys with even odds, then clamps the role's index to the list of the key
    /// drawn, as the two lists may differ in length.
    /// </summary>
    public void PlayFly() =>
        PlayClamped(Chance.Value < 0.5f ? "fly1" : "fly", GameDataManager.getCurrentRoleIndex());

    public void PlayResurrect()
    {
        // The voice comes first, then PlayBGM restarts the last chosen music if it has stopped, or
        // only fades it if it is playing below full volume.
        PlayClamped("resurrect", GameDataManager.getCurrentRoleIndex());
        PlayBGM();
    }

    public void PlayRideShark() => PlayOverDip("rideShark", 0.1f, 0.2f, 0.5f);

    /// <summary>
    /// Goes out through the music's own source, not through PlayOneShotUI.
    /// </summary>
    public void PlaySharkOutoffWater() => PlayOneShot(audio, "SharkOutoffWater");

    public void PlaySpringboardStart() => PlayOneShot(audio, "SpringboardStart");

    public void PlaySpringboardEnd() => PlayOneShot(audio, "SpringboardEnd");

    public void PlayBomb() => PlayOneShot(audio, "bomb");

    public void PlayDuck() => PlayOneShot(audio, "duck");

    public void PlayerScrollLeft() => PlayHint("scrollLeft", nameof(PlayerScrollLeft));

    public void PlayerScrollRight() => PlayHint("scrollRight", nameof(PlayerScrollRight));

    public void PlayerScrollUp() => PlayHint("scrollUp", nameof(PlayerScrollUp));

    public void PlayerScrollDown() => PlayHint("scrollDown", nameof(PlayerScrollDown));

    public void PlayEndTutorial() => PlayOverDip("startGame2", 0.2f, 3f, 0.2f);

    public void PlayGiftBag() => PlayOverDip("giftBag", 0.6f, 2f, 0.3f);

    public void PlayEnterRainbow() => PlayOverDip("enterRainbow", 0.6f, 3f, 0.3f);

    public void PlayFishSuccess() => PlayOneShotUI("fishSuccess", isClear: true);

    public void PlayDropCalls()
    {
        // Leaves early when sound is off or the clip is missing, so the log line appears only when
        // there is a clip to play.
        const string Key = "clipDropCalls";
        if (!isMusic || getAudioClip(Key) is null)
            return;

        DebugLog.Info("PlayDropCalls");
        PlayOneShotUI(Key);
    }

    public void PlayCGSound() => Play(getAudioClip("CGSound"));

    public void PlayGameOver() => Play(getAudioClip("gameoverClip"));

    /// <summary>Silent: each occasion has an operation of its own.</summary>
    public void PlayerSound(MusicType type) { }

    /// <summary>Silent: skins have no voices.</summary>
    public void PlayerRoleSound(int roleId, int skinId) { }

    /// <summary>The place of an item in its family's clip list. An id below the family's first is one already.</summary>
    private static int IndexOf(int id, ItemID first) => id >= (int)first ? id - (int)first : id;

    /// <summary>At least 0, so that a key without clips is looked up and reported.</summary>
    private int LastIndexOf(string key) => Math.Max(0, (m_dictText.GetValueOrDefault(key)?.Length ?? 0) - 1);

    /// <summary>Asks the server about the clip that will play, not about the index that was wanted.</summary>
    private void PlayClamped(string key, int index, bool isClear = false) =>
        PlayOneShotUI(key, isClear, Math.Min(index, LastIndexOf(key)));

    /// <summary>
    /// The log line names the calling method. The music dips to 0.8 in 0.2 seconds and returns in
    /// 0.8.
    /// </summary>
    private void PlayHint(string key, string logLine)
    {
        DebugLog.Info(logLine);
        PlayOverDip(key, 0.2f, 0.8f, 0.2f);
    }

    /// <summary>
    /// The depth is what is taken off full volume, not the level reached: 0.3 sinks the music to
    /// 0.7. The way back ends at 1, not at the run's 0.7. A new dip replaces one still running,
    /// since FadeOffAndIn stops the earlier fade of its kind.
    /// </summary>
    private void PlayOverDip(string key, float outTime, float inTime, float depth, bool isClear = false)
    {
        PlayOneShotUI(key, isClear);
        FadeOffAndIn(outTime, inTime, depth);
    }
}
