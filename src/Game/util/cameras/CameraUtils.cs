namespace VelkoEngine;

/// <summary>Finds what lies under a point of a camera's view.</summary>
public static class CameraUtils
{
    private const float PARALLEL_SLOPE = 1e-6f;

    /// <summary>False, with a zero result, when the plane is not in front of the camera there.</summary>
    /// <param name="viewPos">From 0 to 1 across the view.</param>
    public static bool ViewToWorldPositionOnPlane(
        Camera? camera, Vector2 viewPos, Plane worldPlane, out Vector3 worldPos)
    {
        worldPos = Vector3.Zero;
        if (camera == null)
        {
            return false;
        }

        var ray = camera.ScreenToRay(viewPos * Display.Size);
        var slope = Plane.DotNormal(worldPlane, ray.Direction);
        var distance = -Plane.DotCoordinate(worldPlane, ray.Origin) / slope;
        var isHit = MathF.Abs(slope) > PARALLEL_SLOPE && distance > 0;
        worldPos = isHit ? ray.PointAt(distance) : Vector3.Zero;
        return isHit;
    }
}
