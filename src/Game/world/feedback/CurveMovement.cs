namespace Driftdeck.World;

/// <summary>Slides its object in along a curve, then reveals a row of objects and keeps them twitching.</summary>
public sealed class CurveMovement : Component
{
    private const float ARRIVAL_TIME = 0.09f;
    private const float APPEAR_DELAY = 0.23607598f;
    private const float APPEAR_DELAY_GROWTH = 0.0625f;
    private const float LAST_APPEARANCE_SUSPENSE = 1.5f;
    private const float BOUNCE = 0.75f;

    public Curve animCurve = new((0f, 0f), (1f, 1f));
    public Vector3 movementVector;
    public float delay = 0.5f;
    public ReactShock? _finalReact;
    public SceneObject? _scaleRotateObj;
    public SceneObject[] _appearObjs = [];

    private float _animTime;
    private float _scaleRotLifeTime;
    private Vector3 _endPos;
    private bool _hasArrived;
    private bool _appearFinished;
    private float _appearTime;
    private int _appearIndex;

    protected override void OnFirstFrame()
    {
        _scaleRotLifeTime = 0.5f;
        _endPos = Transform.Position;
        Transform.Position = _endPos - movementVector;
        _animTime = delay + 1f;
    }

    protected override void OnUpdate()
    {
        if (!_hasArrived)
        {
            Travel();
        }

        if (_hasArrived && _scaleRotateObj != null)
        {
            TurnCard(_scaleRotateObj.Transform);
            _appearTime -= Clock.Delta;
            if (_appearTime < 0f && _appearObjs.Length > 0)
            {
                StepAppearSequence();
            }
        }
    }

    private void Travel()
    {
        _animTime -= Clock.Delta;
        if (_animTime < ARRIVAL_TIME)
        {
            _animTime = 0f;
            _hasArrived = true;
            if (_finalReact != null)
            {
                _finalReact.Bounce(BOUNCE, addHaptic: true);
            }
        }

        if (_animTime < 1f)
        {
            Transform.Position = _endPos - movementVector * animCurve.Evaluate(_animTime);
        }
    }

    private void TurnCard(Transform card)
    {
        float width = (MathF.Sin(_scaleRotLifeTime * MathF.PI) + 1f) * 0.5f;
        card.LocalScale = card.LocalScale.WithX(width * card.LocalScale.Y);
        _scaleRotLifeTime += Clock.Delta;
    }

    private void StepAppearSequence()
    {
        int last = _appearObjs.Length - 1;
        SceneObject current = _appearObjs[_appearIndex];
        if (!current.IsActive)
        {
            current.SetActive(true);
        }
        else
        {
            if (_appearIndex == last)
            {
                WrapAround(current);
            }

            if (_appearObjs[_appearIndex].TryGet(out ReactShock? shock) && shock.reactAnimTime <= 0f)
            {
                shock.Bounce(BOUNCE + (Rng.Value + Rng.Value) * 0.1f, addHaptic: false);
            }
        }

        if (_appearIndex < last)
        {
            _appearIndex++;
            float suspense = !_appearFinished && _appearIndex == last ? LAST_APPEARANCE_SUSPENSE : 1f;
            _appearTime = (APPEAR_DELAY + _appearIndex * APPEAR_DELAY_GROWTH) * suspense;
        }
    }

    private void WrapAround(SceneObject lastObject)
    {
        _appearIndex = 0;
        if (!_appearFinished && lastObject.TryGet(out ReactBounce? bounce))
        {
            bounce.Bounce(BOUNCE, addHaptic: true);
        }

        _appearFinished = true;
    }
}
