namespace Driftdeck.Channel;

/// <summary>The ids and kinds of the edition's sounds.</summary>
public static class Enums
{
    public enum SoundId
    {
        SoundBGM,
        点击按钮,
        升级按钮,
        奖励弹窗,
        电梯,
        技能弹窗,
        选择技能,
        进度增长,
        胜利结算,
        金币,
        失败结算,
    }

    public enum SoundType
    {
        SoundMusic,
        SoundEffect,
    }
}
