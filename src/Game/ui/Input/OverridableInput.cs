/*
 * Answers touch queries from the override functions where they are set, else from Input. The two
 * are consulted separately, so a caller that replaces the touches sets both.
 */
namespace VelkoEngine;

/// <summary>The real fingers, unless functions have been set to answer for them.</summary>
public sealed class OverridableInput : Component, ITouchSource
{
    public static OverridableInput? _pInstance { get; private set; }

    public Func<int>? _pGetTouchCountOverride { get; set; }
    public Func<int, Touch>? _pGetTouchOverride { get; set; }

    public int TouchCount => _pGetTouchCountOverride?.Invoke() ?? Input.TouchCount;

    public Touch GetTouch(int index) => _pGetTouchOverride?.Invoke(index) ?? Input.GetTouch(index);

    protected override void OnCreate()
    {
        // The first one created keeps the place until it is destroyed; another made meanwhile
        // neither takes it nor clears it.
        if (_pInstance == null)
        {
            _pInstance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_pInstance, this))
        {
            _pInstance = null;
        }
    }
}
