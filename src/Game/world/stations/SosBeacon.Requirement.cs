namespace Driftdeck.World;

public sealed partial class SosBeacon
{
    /// <summary>One thing the repair needs, and how much of it is still owed.</summary>
    public sealed class RepairRequirement
    {
        public ERepeairRequirementType _repairType;
        public GlobalDefines.EResourceType _resourceRepairType;
        public int _currentValue;
        public int _targetValue;

        public enum ERepeairRequirementType
        {
            RESOURCE,
            COINS,
            HELPERS,
        }

        /// <summary>What the player has to pay this with.</summary>
        internal int Source => _repairType switch
        {
            ERepeairRequirementType.COINS => CurrencyManager._pCoins,
            ERepeairRequirementType.HELPERS => Raft._pHelpersSavedCount,
            _ => ResourceManager._pResources[_resourceRepairType],
        };

        internal int Owed(ERepeairRequirementType type) => _repairType == type ? _currentValue : 0;
    }
}
