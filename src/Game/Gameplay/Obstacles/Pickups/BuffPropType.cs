namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The props of a race. Road records store the number.</summary>
public enum BuffPropType
{
    跟踪导弹 = 1, // seeker bomb
    护盾, // shield
    香蕉皮, // banana peel
    加速器, // accelerator
    大水泡, // big bubble
    飞碟, // UFO
    红包, // red packet
}
