namespace Driftdeck.Content.Terrain;

/// <summary>Rocks a model on the water, about its parent.</summary>
internal sealed class Bobbing : Component
{
    private const float Rate = 2.1f;
    private const float Rise = 0.07f;
    private const float Roll = 6;

    // Further from the camera nobody could tell, and most scrap is.
    private const float NoticedWithin = 90;

    protected override void OnUpdate()
    {
        var (camera, mooring) = (Camera.Main, Transform.Parent!);
        if (camera != null && Vector3.Distance(camera.Transform.Position, mooring.Position) < NoticedWithin)
        {
            var (sin, cos) = MathF.SinCos(Clock.Time * Rate + mooring.LocalPosition.X + mooring.LocalPosition.Z);
            Transform.LocalPosition = Vector3.Up * Rise * sin;
            Transform.LocalEulerAngles = new Vector3(cos, 0, sin) * Roll;
        }
    }
}
