namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Writes an error line when its object is shown or hidden, to trace a screen's activity.</summary>
public sealed class testObjActive : Script
{
    protected override void OnEnable() => Log.e("do 11111111111111111");

    protected override void OnDisable() => Log.e("do 22222222222222222");
}
