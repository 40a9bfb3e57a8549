/*
 * Groups the paints of one kind of track: TrackKit lays Road, Edge and the alternating kerb
 * colours, and TrackPicture darkens Verge for the minimap.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What a track is made of, and how its edges are finished.</summary>
public sealed record TrackSurface(Paint Road, Paint Edge, Paint KerbA, Paint KerbB, Paint Verge)
{
    public static readonly TrackSurface Tarmac = new(Asphalt, White, Red, White, Grass);
    public static readonly TrackSurface Gravel = new(Dirt, Tan, Orange, Cream, Grass);
    public static readonly TrackSurface Desert = new(Dirt, Sand, Rust, Cream, Sand);
    public static readonly TrackSurface Street = new(Asphalt, Yellow, Red, White, Concrete);
    /// <summary>
    /// The stone mixed in sets the road apart from its plain snow verge.
    /// </summary>
    public static readonly TrackSurface Frozen = new(Snow.Mixed(Stone, 0.35), SkyBlue, Blue, White, Snow);
}
