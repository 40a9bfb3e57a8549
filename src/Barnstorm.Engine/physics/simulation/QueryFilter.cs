namespace Barnstorm.Engine;

/// <summary>Which colliders a query may find.</summary>
/// <param name="Mask">The layers to look at, or all of them.</param>
/// <param name="Triggers">Whether triggers count.</param>
/// <param name="Seeker">The collider on whose behalf it is made: only what that would collide with counts.</param>
/// <param name="StopsInside">Whether a sweep is stopped by a collider that it starts in and moves further into, or by a triangle's back.</param>
/// <param name="SceneryOnly">Whether characters and free bodies are passed over.</param>
internal readonly record struct QueryFilter(
    LayerMask? Mask = null,
    bool Triggers = false,
    ColliderProxy? Seeker = null,
    bool StopsInside = false,
    bool SceneryOnly = false
)
{
    public bool Accepts(ColliderProxy proxy) =>
        (Mask is not { } mask || mask.Contains(proxy.Collider.Object.Layer))
        && !(SceneryOnly && (proxy.IsFree || proxy.Collider is CharacterMover))
        && (Seeker is null || Seeker.Blocks(proxy));
}
