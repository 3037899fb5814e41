/*
 * Trades for as long as the player stays in the trigger. OnTriggerStay counts a delay down, shows
 * the sign partway and starts RunExchanges, which repeats ExchangeResourceForCurrency with
 * shrinking pauses until the stock runs short or the player leaves. They share
 * _exchangeInProgress: it keeps a second run from starting, lets OnUpdate time the run and tells
 * the exchange whether to go on.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>A stall that buys one resource for coins, ever faster, while the player stands at it.</summary>
public class SimpleShop : Component
{
    private const float START_DELAY = 1f;
    /// <summary>
    /// Compared with the delay still left, not the time passed: counting down from 1 s, the sign
    /// appears after about 0.5 s.
    /// </summary>
    private const float SIGN_SHOWS_AT = 0.5f;
    private const float FIRST_PAUSE = 0.618f;
    private const float SPEED_UP_PER_SECOND = 0.275f;
    private const float SHORTEST_PAUSE_SHARE = 0.2f;

    public SpeechBubble _shopSignBubble = null!;
    public EResourceType _resourceExchangeType;
    public int _resourcePerExchange;
    public int _coinsPerExchange;
    public Sprite? woodIcon;
    public Sprite? metalIcon;
    public Sprite? ropeIcon;
    public Transform _collectionPointTransform = null!;

    private float _startExchangeDelay = START_DELAY;
    private float _exchangeTime;
    private bool _exchangeInProgress;

    private static Vector3 ScreenRight => GameManager._pMainCamera.Transform.Right;

    private bool CanAffordExchange =>
        ResourceManager._pResources.GetValueOrDefault(_resourceExchangeType) >= _resourcePerExchange;

    public void ShowSignAlert() => _shopSignBubble.Show();

    public void HideSignAlert() => _shopSignBubble.Hide();

    /// <summary>Makes one exchange; true when the run is to go on.</summary>
    public bool ExchangeResourceForCurrency()
    {
        if (!CanAffordExchange)
        {
            return false;
        }

        Vector3 slot = ScreenGame._pInstance.GetSlotPosition(_resourceExchangeType);
        // Taken one unit at a time, so that each unit taken gets an icon of its own; the coins
        // below are paid as one sum.
        for (int i = 0; i < _resourcePerExchange; i++)
        {
            if (ResourceManager.TryGetResource(_resourceExchangeType, 1))
            {
                SendResource(slot, _resourceExchangeType);
            }
        }

        HapticManager.DoHaptic(eHapticType.SELECTION);
        CurrencyManager.AddCoin(_collectionPointTransform.Position + ScreenRight, _coinsPerExchange);
        return _exchangeInProgress;
    }

    public void SendResource(Vector3 fromPos, EResourceType resourceType) =>
        PaymentFlight.SendToShop(fromPos, _collectionPointTransform, resourceType);

    /// <summary>
    /// Wood, metal and rope take their price from ZorvMapping, which overwrites _coinsPerExchange;
    /// another type keeps the value set on the component and shows the wood icon.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (Sprite? icon, _coinsPerExchange) = _resourceExchangeType switch
        {
            EResourceType.WOOD => (woodIcon, GameManager.ZorvMapping.coin_reward_at_wood_shop),
            EResourceType.METAL => (metalIcon, GameManager.ZorvMapping.coin_reward_at_metal_shop),
            EResourceType.ROPE => (ropeIcon, GameManager.ZorvMapping.coin_reward_at_rope_shop),
            _ => (woodIcon, _coinsPerExchange),
        };
        _shopSignBubble.SetExchangeSourceSprite(icon);
        _shopSignBubble._pSourceText.Text = $"{_resourcePerExchange}";
        _shopSignBubble._pDestinationText.Text = $"{_coinsPerExchange}";
    }

    protected override void OnUpdate()
    {
        if (_exchangeInProgress)
        {
            _exchangeTime += Clock.Delta;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(TAG_PLAYER))
        {
            return;
        }

        _startExchangeDelay -= Clock.PhysicsDelta;
        if (_startExchangeDelay < SIGN_SHOWS_AT && _shopSignBubble.GetStatus() == SpeechBubble.DisplayStatus.Hidden)
        {
            ShowSignAlert();
        }

        if (_startExchangeDelay < 0f && !_exchangeInProgress && CanAffordExchange)
        {
            StartRoutine(RunExchanges());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(TAG_PLAYER))
        {
            // StopAllRoutines ends the run at its pause, before it can clear the flag itself; left
            // set, the flag would block the run of the next visit.
            _exchangeInProgress = false;
            StopAllRoutines();
            _startExchangeDelay = START_DELAY;
            HideSignAlert();
        }
    }

    private IEnumerator RunExchanges()
    {
        _exchangeInProgress = true;
        // Zero, not START_DELAY: the next physics step takes it below 0, so a player who runs out
        // and stays starts a new run as soon as the stock suffices.
        _startExchangeDelay = 0f;
        _exchangeTime = 0f;
        while (ExchangeResourceForCurrency())
        {
            // The first pause is 0.618 s; 2 s into the run the share is 1 - 0.55 = 0.45, a pause
            // of about 0.28 s. From about 2.9 s on the share stays at 0.2, about 0.12 s.
            float share = Math.Max(1f - SPEED_UP_PER_SECOND * _exchangeTime, SHORTEST_PAUSE_SHARE);
            yield return Wait.Seconds(share * FIRST_PAUSE);
        }

        _exchangeInProgress = false;
    }
}
