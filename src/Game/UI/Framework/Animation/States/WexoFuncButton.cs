namespace LaneRunner.Game.UI.Framework;

/// <summary>What a function button opens.</summary>
public enum WexoFuncType
{
    无, // nothing
    修改昵称, // change of nickname
    兑换码功能, // gift codes
    邮箱功能, // mailbox
    打开客服, // customer service
}

/// <summary>Marks a button that opens one of the account's functions.</summary>
public sealed class WexoFuncButton : Button;
