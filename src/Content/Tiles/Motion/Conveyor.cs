namespace Driftdeck.Content.Tiles;

/// <summary>Slides a row of evenly spaced marks backwards without end while a wheel is being run in.</summary>
internal sealed class Conveyor(RaftWheel wheel, float spacing) : Component
{
    private const float TopSpeed = 5;
    private const float Acceleration = 9;

    private float _speed;

    protected override void OnUpdate()
    {
        var wanted = wheel._pState == RaftWheel.EState.SPIN ? TopSpeed : 0;
        _speed = Maths.MoveTowards(_speed, wanted, Acceleration * Clock.Delta);
        if (_speed > 0)
        {
            var place = Transform.LocalPosition;
            Transform.LocalPosition = place.WithZ(Maths.Repeat(place.Z - _speed * Clock.Delta, spacing));
        }
    }
}
