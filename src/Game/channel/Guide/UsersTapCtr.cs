namespace Driftdeck.Channel;

/// <summary>The channel's user-tier defaults. Every player is on the first tier.</summary>
public class UsersTapCtr : Component
{
    public static UsersTapCtr Instance = null!;

    public int de_Adtime = 70;
    public float de_Resoursemultiple = 1f;
    public int de_UserTpa_level_min = 1;
    public int de_UserTpa_level_max = 5;
    public int de_UserTpa_level = 1;

    public int UserTpa_level => de_UserTpa_level;

    protected override void OnCreate() => Instance = this;
}
