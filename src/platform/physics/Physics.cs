namespace Harena.Platform;

/// <summary>Where a cast first met a collider: the point on the collider, and how far the cast had gone.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Questions to the world's colliders. They are answered from the nodes' poses, so a move counts at once.</summary>
public static class Physics
{
    const float CastPrecision = 1e-4f;
    const int MostCastSteps = 64;

    public static bool Overlaps(Vector2 centre, float radius, LayerMask mask) => Overlap(centre, radius, mask) != null;

    /// <summary>A collider on the mask that the circle touches.</summary>
    public static Collider? Overlap(Vector2 centre, float radius, LayerMask mask)
    {
        foreach (var collider in Engine.Current.Physics.Colliders)
        {
            if (collider.Answers(mask) && Vector2.DistanceSquared(collider.ClosestPoint(centre), centre) <= radius * radius)
                return collider;
        }
        return null;
    }

    public static CastHit? RayCast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        CircleCast(origin, 0, direction, distance, mask);

    /// <summary>Sweeps a circle and gives the first collider on the mask that it meets, at distance 0 if it starts in one.</summary>
    public static CastHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask)
    {
        direction = direction.Normalized();
        CastHit? nearest = null;
        foreach (var collider in Engine.Current.Physics.Colliders)
        {
            if (!collider.Answers(mask) || Sweep(collider, origin, radius, direction, distance) is not { } hit) continue;
            if (nearest == null || hit.Distance < nearest.Value.Distance) nearest = hit;
        }
        return nearest;
    }

    // A convex shape lies wholly behind the tangent at its closest point, so the circle can safely advance to that tangent.
    static CastHit? Sweep(Collider collider, Vector2 origin, float radius, Vector2 direction, float distance)
    {
        float travelled = 0;
        for (int step = 0; step < MostCastSteps && travelled <= distance; step++)
        {
            var centre = origin + direction * travelled;
            var closest = collider.ClosestPoint(centre);
            float gap = Vector2.Distance(closest, centre) - radius;
            if (gap <= CastPrecision) return new CastHit(collider, closest, travelled);

            float approach = Vector2.Dot(direction, Vector2.Normalize(closest - centre));
            if (approach <= 0) break;
            travelled += gap / approach;
        }
        return null;
    }
}
