namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>The sounds that belong with a character model. It only holds them: nothing plays them from here.</summary>
public sealed class ModelSoundControl : Script
{
    public SoundClip? selectSnd;
    public SoundClip? upgradeSnd;
    public SoundClip? maxLevelSnd;
    public SoundClip? jumpSnd;
    public SoundClip? hurtSnd;
    public SoundClip? flySnd;
    public SoundClip? resurrectSnd;
}
