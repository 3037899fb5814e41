/*
 * Shows what the repair still costs as a panel of badges, one for each entry of
 * _requirementsInUse. The panel is sized once at creation, and the badges are built while the
 * beacon initialises on a level. From then on the repair routine calls ShowPaid after each unit,
 * which rewrites one badge in place. Badges and requirements are matched by index alone, so the
 * two collections have to keep the same order.
 */
using System.Globalization;
using RepairType = Driftdeck.World.SosBeacon.RepairRequirement.ERepeairRequirementType;

namespace Driftdeck.World;

public sealed partial class SosBeacon
{
    private const float FADE_IN_SECONDS = 0.75f;
    private const float FADE_OUT_SECONDS = 0.5f;
    private const float PANEL_BOTTOM_FOR_ONE = 0.54f;
    private const float PANEL_BOTTOM_FOR_TWO = -0.29f;

    /// <summary>One badge: an image, a label and a <see cref="ReactBounce"/>, each on or below its root.</summary>
    public Template? _requirementPrefab;
    public Transform? _requrementParentTransform;
    public UIGroup? _requirementsCanvas;
    public UIRect? _panelRect;
    public float _coinIconScale = 0.5f;

    private readonly List<SceneObject> _requirementObjs = [];
    private GroupFade _panelFade;

    public void ShowRequirements(bool isVisible)
    {
        // Just after the scene has loaded the fade gets zero seconds, so the panel takes its state
        // at once.
        bool atOnce = Clock.TimeSinceSceneLoad <= Tile.INIT_UNLOCK_EFFECT_DELAY;
        float seconds = isVisible ? FADE_IN_SECONDS : FADE_OUT_SECONDS;
        _panelFade.Towards(_requirementsCanvas, isVisible, atOnce ? 0f : seconds);
    }

    private void FitPanel()
    {
        // For any other number of requirements the panel keeps the bottom edge it already has.
        if (_panelRect != null && _requirementsInUse.Length is 1 or 2)
        {
            float bottom = _requirementsInUse.Length == 1 ? PANEL_BOTTOM_FOR_ONE : PANEL_BOTTOM_FOR_TWO;
            _panelRect.OffsetMin = _panelRect.OffsetMin with { Y = bottom };
        }
    }

    private void BuildBadges()
    {
        if (_requirementPrefab == null)
        {
            return;
        }

        // The old badges go first, since leftovers at the front of the list would shift the
        // indices that ShowPaid relies on.
        _requirementObjs.ForEach(badge => badge.Destroy());
        _requirementObjs.Clear();
        foreach (RepairRequirement requirement in _requirementsInUse)
        {
            SceneObject badge = _requirementPrefab.Instantiate(_requrementParentTransform);
            _requirementObjs.Add(badge);
            ShowAmount(badge, requirement);

            Image icon = badge.GetInChildren<Image>(includeInactive: true)!;
            icon.Sprite = IconOf(requirement);
            if (requirement._repairType == RepairType.COINS)
            {
                icon.Transform.LocalScale = new Vector3(_coinIconScale);
            }
        }
    }

    private void ShowPaid(int index)
    {
        // Without a badge template the list stays empty, and the repair has to go on without one.
        if (index < _requirementObjs.Count)
        {
            SceneObject badge = _requirementObjs[index];
            ShowAmount(badge, _requirementsInUse[index]);
            badge.GetInChildren<ReactBounce>(includeInactive: true)!.Bounce(1f, addHaptic: true);
        }
    }

    private static void ShowAmount(SceneObject badge, RepairRequirement requirement) =>
        badge.GetInChildren<Label>(includeInactive: true)!.Text =
            requirement._currentValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Resource requirements take the last arm.
    /// </summary>
    private static Sprite? IconOf(RepairRequirement requirement) => requirement._repairType switch
    {
        RepairType.COINS => GameManager.GetCurrencyIcon(GlobalDefines.ECurrencyType.COIN),
        RepairType.HELPERS => ScreenGame._pInstance != null ? ScreenGame._pInstance._helperSprite : null,
        _ => GameManager.GetResourceIcon(requirement._resourceRepairType),
    };
}
