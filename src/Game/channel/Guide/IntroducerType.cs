namespace Driftdeck.Channel;

/// <summary>The tips of the guide bubble.</summary>
public enum IntroducerType
{
    /// <summary>Collect supplies.</summary>
    收集物资,

    /// <summary>Expand the raft.</summary>
    扩建方舟,

    /// <summary>Get the raft moving.</summary>
    控制方舟移动,

    /// <summary>Search the abandoned raft.</summary>
    去废弃方舟寻找物资,

    /// <summary>Save the survivor.</summary>
    救助幸存者,

    /// <summary>Assign people.</summary>
    分派人员,

    /// <summary>Beat the zombies.</summary>
    击败僵尸,

    /// <summary>Repair the beacon.</summary>
    修理发射台,

    /// <summary>Return to base.</summary>
    返回基地,

    /// <summary>Buy a blueprint.</summary>
    购买建造图纸,

    /// <summary>Set out again.</summary>
    出发寻找物资,
}
