namespace Driftdeck.Characters;

/// <summary>Being pushed out of the wheel, at a haven or by the helper who takes it over.</summary>
public class BehaviourEjectFromWheel : BehaviourBase
{
    private const float PUSH_TIME = 0.5f;
    private static readonly Vector3 PUSH = new(3f, 0f, 0f);

    public override EBehaviour _pBehaviour => EBehaviour.EJECT_FROM_WHEEL;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.OnExitRaftWheel();
        _pTransform.TweenLocalPosition(_pTransform.LocalPosition + PUSH, PUSH_TIME).OnComplete(Finish);
    }
}
