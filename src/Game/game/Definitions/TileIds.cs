namespace Driftdeck.Game;

/// <summary>The ids of the tiles that the rules look up by name.</summary>
public static class TileIds
{
    public const string START_WHEEL = "0_STARTWHEEL";
    public const string CLAW = "1_CLAW";
    public const string SOS = "RAFT_SOS";

    public const string TOWN_HALL = "TOWN_HALL";
    public const string WORKBENCH_WOOD = "2B_BLANK";
    public const string WORKBENCH = "3B_WORKBENCH";
    public const string WEAPONS_LAB_WOOD = "5B_BLANK";
    public const string WEAPONS_LAB = "6B_WEAPONSLAB";
    public const string HELIPAD = "SAFE_AREA_HELI_ACTION_CIRCLE";
}
