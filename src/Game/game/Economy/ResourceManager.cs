using System.Globalization;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>
/// The player's wood, metal and rope. Spending is immediate; a gain is saved from the moment it is given and counts on
/// the HUD when its icon lands.
/// </summary>
public class ResourceManager : InitialisationObject
{
    private static readonly EResourceType[] STOCKED = [EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE];
    private static readonly Dictionary<EResourceType, int> _resources = [];

    /// <summary>Raised after every change, with the signed difference.</summary>
    public static event Action<EResourceType, int>? _OnResourceChanged;

    public static IReadOnlyDictionary<EResourceType, int> _pResources => _resources;

    /// <summary>Gains whose icons are still on their way to the counter.</summary>
    public static int GetIncoming(EResourceType resourceType) => Payout.Unpaid(resourceType);

    /// <summary>Gives the goods now, to be shown landing by the flights that pay from it.</summary>
    public static Payout Give(EResourceType resourceType, int amount) =>
        Payout.Give(resourceType, amount, delta => Change(resourceType, delta));

    /// <summary>Spends as much of the quantity as is held; false when none is.</summary>
    public static bool TryGetResource(EResourceType resourceType, int qty)
    {
        int held = _resources.GetValueOrDefault(resourceType);
        if (held <= 0)
        {
            return false;
        }

        Change(resourceType, -Math.Min(held, qty));
        return true;
    }

    public static void AddResource(EResourceType resourceType, int amount, Vector3 fromPosition, bool animate) =>
        AddResource(resourceType, Give(resourceType, amount), amount, fromPosition, animate);

    public static void AddResource(
        EResourceType resourceType,
        Payout payout,
        int amount,
        Vector3 fromPosition,
        bool animate,
        bool keepsPlayerInSight = false)
    {
        ScreenGame hud = ScreenGame._pInstance;
        if (amount > 0 && !hud.HasResourceSlot(resourceType))
        {
            hud.CreateNewSlot(resourceType, 0);
        }

        AudioHelper.PlaySfx(AUDIO_SFX_WHOOSH);
        Vector3 slot = hud.GetSlotPosition(resourceType);
        HudGains.Fly(animate ? fromPosition : slot, slot, ResourceToMoverType(resourceType), () =>
        {
            hud.PulseInventorySlot(resourceType);
            AudioHelper.PlaySfx(AUDIO_SFX_RESOURCE_GAIN);
            payout.Pay(amount);
        }, keepsPlayerInSight);
    }

    /// <summary>Gives what the stock lacks of the amount, if anything.</summary>
    public static void TopUp(EResourceType type, int needed)
    {
        int missing = needed - _resources.GetValueOrDefault(type);
        if (missing > 0)
        {
            AddResource(type, missing, Vector3.Zero, false);
        }
    }

    public static ScreenLayerEffects.EMoverType ResourceToMoverType(EResourceType resourceType) => resourceType switch
    {
        EResourceType.METAL => ScreenLayerEffects.EMoverType.METAL,
        EResourceType.ROPE => ScreenLayerEffects.EMoverType.ROPE,
        _ => ScreenLayerEffects.EMoverType.WOOD,
    };

    /// <summary>Writes the stock, with what is still on its way to the HUD, as "0-12|1-3|2-0".</summary>
    public static void Save()
    {
        if (_resources.Count > 0)
        {
            string record = string.Join('|', STOCKED.Select(type => $"{(int)type}-{SavedAmount(type)}"));
            SaveDataFacade.SetString(SK_RESOURCES, record);
        }
    }

    /// <summary>Reads the stock; an item that makes no sense leaves its resource at 0.</summary>
    public static void Load()
    {
        foreach (EResourceType type in STOCKED)
        {
            _resources[type] = 0;
        }

        foreach (string item in SaveDataFacade.GetString(SK_RESOURCES, "").Split('|'))
        {
            if (item.Split('-') is [string name, string digits]
                && Enum.TryParse(name, out EResourceType type)
                && _resources.ContainsKey(type)
                && int.TryParse(digits, CultureInfo.InvariantCulture, out int amount))
            {
                _resources[type] = amount;
            }
        }
    }

    protected override void startInitialising()
    {
        base.startInitialising();
        Load();

        // The stock outlives the scene, and so does its one subscription.
        SaveDataFacade._pOnSave -= Save;
        SaveDataFacade._pOnSave += Save;
        _currentState = InitialisationState.FINISHED;
    }

    public static int SavedAmount(EResourceType resourceType) =>
        Payout.SaturatingAdd(_resources.GetValueOrDefault(resourceType), GetIncoming(resourceType));

    private static void Change(EResourceType resourceType, int delta)
    {
        int before = _resources[resourceType];
        _resources[resourceType] = Amounts.Add(before, delta);
        _OnResourceChanged?.Invoke(resourceType, _resources[resourceType] - before);
    }
}
