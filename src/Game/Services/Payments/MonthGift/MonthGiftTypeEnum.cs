namespace LaneRunner.Game.Services;

/// <summary>The carrier through which the monthly gift is sold. The names are part of saved keys.</summary>
public enum MonthGiftTypeEnum
{
    无, // none
    电信, // telecom
    联通, // unicom
    移动, // mobile
}
