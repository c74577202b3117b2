namespace LaneRunner.Game.Meta.Activities;

/// <summary>Shows its child "Lottery", the lottery's entry in a menu, only while the server switch allows it.</summary>
public sealed class ControlIsShowLottery : Script
{
    public const string EntryName = "Lottery";

    protected override void OnWake() =>
        Owner.Child(EntryName).SetActive(DataController.instance.isShowLottery);
}
