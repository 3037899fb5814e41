/*
 * Answers ray and overlap queries by walking all enabled colliders, with no spatial index, so the
 * cost grows with their number. Each collider is first filtered by its layer and then tested by
 * its Volume, which is measured again if its transform has changed. Results therefore don't wait
 * for the next contact step.
 */
namespace Driftdeck.Engine.Collision;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}

/// <summary>Questions about the colliders as they stand now. Rays ignore a collider that holds their origin.</summary>
public static class Physics
{
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        var ray = new Ray(origin, direction);
        hit = default;
        foreach (var collider in Contacts.Colliders)
        {
            // Each hit shortens the ray for the colliders still to come: hits at 8, 3 and 5 leave
            // 3. On equal distances the later collider wins.
            if (TryHit(collider, ray, maxDistance, mask, out var nearer))
            {
                (hit, maxDistance) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>Nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        var ray = new Ray(origin, direction);
        var hits = new List<RayHit>();
        foreach (var collider in Contacts.Colliders)
        {
            if (TryHit(collider, ray, maxDistance, mask, out var hit))
            {
                hits.Add(hit);
            }
        }

        // This sort is not stable, so hits at equal distances come in no set order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.All) =>
        Overlapping(Volume.Sphere(centre, radius), mask);

    /// <summary>
    /// The size is the full one, halved here into extents.
    /// </summary>
    public static List<Collider> OverlapBox(Vector3 centre, Vector3 size, Quaternion rotation, int mask = Layers.All) =>
        Overlapping(Volume.Box(centre, rotation, size / 2), mask);

    private static List<Collider> Overlapping(Volume volume, int mask) =>
        Contacts.Colliders.FindAll(collider => IsIn(mask, collider) && collider.Volume.Overlaps(volume));

    /// <summary>
    /// The shift binds before the and, so layer 6 tests bit 64.
    /// </summary>
    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.SceneObject.Layer) != 0;

    private static bool TryHit(Collider collider, Ray ray, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        if (!IsIn(mask, collider) || !collider.Volume.Raycast(ray, out var distance, out var normal))
        {
            return false;
        }

        // The hit is filled in even when it lies beyond maxDistance, so callers must go by the
        // result alone.
        hit = new RayHit(collider, ray.PointAt(distance), normal, distance);
        return distance <= maxDistance;
    }
}
