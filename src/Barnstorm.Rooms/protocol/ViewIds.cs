namespace Barnstorm.Rooms;

/// <summary>
/// How view ids are laid out. Each player allots ids from a range of its own, and range 0 holds the scene's views.
/// The lowest bit marks a takeable view, so the server can judge a request without knowing any scene or template.
/// </summary>
public static class ViewIds
{
    /// <summary>The owner id of a view that belongs to the room, and so to whoever is master.</summary>
    public const int RoomOwner = 0;

    public const int ViewsPerRange = 10_000;
    public const int StreamsPerView = 4;
    public const int LastPlayerId = int.MaxValue / (RangeSize * StreamsPerView) - 1;

    private const int RangeSize = ViewsPerRange * 2;

    /// <summary>The id of a range's view; <paramref name="number"/> runs from 1 to below <see cref="ViewsPerRange"/>.</summary>
    public static int Make(int range, int number, bool takeable) => range * RangeSize + number * 2 + (takeable ? 1 : 0);

    public static int RangeOf(int viewId) => viewId / RangeSize;

    public static bool IsSceneView(int viewId) => viewId is > 1 and < RangeSize;

    public static bool IsTakeable(int viewId) => (viewId & 1) == 1;

    public static int StreamKey(int viewId, int slot) => viewId * StreamsPerView + slot;

    public static int ViewOfStream(int key) => key / StreamsPerView;

    public static int SlotOfStream(int key) => key % StreamsPerView;
}
