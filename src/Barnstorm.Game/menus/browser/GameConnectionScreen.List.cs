/*
 * Keeps the lobby's rooms and shows them a page at a time. Network updates are merged into rooms
 * by name; ShowAvaiableRooms then filters them into bufRooms, cuts out the current page and
 * refills the pooled rows. Changes to the search, the filters or the page run that same path
 * again, so the rows and the page labels are worked out together.
 */
namespace Barnstorm.Game;

public sealed partial class GameConnectionScreen
{
    public Template RoomRowPrefab = null!;
    public UiRect avaiableRoomsScrollContent = null!;
    public Label roomsPageIndexLbl = null!;
    public Label maxRoomsCountLbl = null!;
    public InputField serverSearchInput = null!;
    public Dropdown modeDropDown = null!;
    public Dropdown mapsDropDown = null!;

    /// <summary>What each filter's options stand for, after its first, which means all.</summary>
    public GameMode[] filterModes = [];
    /// <summary>
    /// Option 0 is no filter, so option 3 reads filterMaps[2]. The array must keep the order of the
    /// dropdown's options.
    /// </summary>
    public MapID[] filterMaps = [];

    /// <summary>Shown while the lobby has nothing to list.</summary>
    public SceneObject noRoomsHint = null!;

    /// <summary>
    /// Rows on a page. It must be above zero, because the page count divides by it.
    /// </summary>
    public int listLength = 17;
    public int pageIndex;

    private readonly List<RoomListing> rooms = [];
    private readonly List<RoomListing> bufRooms = [];
    private readonly List<AvaibleRoomRowItem> avaiableRoomsRowItems = [];

    /// <summary>
    /// Takes changes, not a full list: rooms that are not named stay as they are.
    /// </summary>
    public void OnRoomListUpdate(IReadOnlyList<RoomListing> changed)
    {
        if (!isActive)
            return;
        foreach (var room in changed)
        {
            var index = rooms.FindIndex(known => known.Name == room.Name);
            // A listing with room for no players marks a room that has gone.
            if (room.MaxPlayers == 0)
                rooms.RemoveAll(known => known.Name == room.Name);
            else if (index >= 0)
                rooms[index] = room;
            else
                rooms.Add(room);
        }
        ShowAvaiableRooms();
    }

    public void PagingNextBtn(int sign)
    {
        // Stepping back from the first page stays there. Stepping past the last is caught in
        // ShowAvaiableRooms, which returns to the first.
        pageIndex = Math.Max(0, pageIndex + sign);
        ShowAvaiableRooms();
    }

    public void OnSearchServerInputChanged() => ShowAvaiableRooms();

    public void OnMapDropDown(int option) => ShowAvaiableRooms();

    public void OnModeDropDown(int option) => ShowAvaiableRooms();

    public void CleanServerInputChanged()
    {
        serverSearchInput.SetSilently("");
        ShowAvaiableRooms();
    }

    public void ShowAvaiableRooms()
    {
        bufRooms.Clear();
        bufRooms.AddRange(rooms.Where(PassesFilters));
        // Rounds up: 40 rooms at 17 a page give (40 + 16) / 17 = 3 pages, and no rooms give 0.
        var pages = (bufRooms.Count + listLength - 1) / listLength;
        if (pageIndex >= pages)
            pageIndex = 0;
        ShowRows([.. bufRooms.Skip(pageIndex * listLength).Take(listLength)]);
        roomsPageIndexLbl.Text = (pageIndex + 1).ToString();
        // An empty list is still one page, so the pager never reads "1 / 0".
        maxRoomsCountLbl.Text = Math.Max(pages, 1).ToString();
        // While the list is still loading, an empty page does not yet mean that there are no
        // rooms.
        noRoomsHint.SetActive(pages == 0 && !loadingRoomsInd.ActiveSelf);
    }

    private static bool IsFull(RoomListing room) => room.PlayerCount == room.MaxPlayers;

    private bool PassesFilters(RoomListing room)
    {
        var isDevelopment = StorageController.instance.isDevelopmentBuild;
        var mode = room.Properties.ReadMode();
        var search = serverSearchInput.Text;
        // A search also finds full rooms, though their rows cannot be clicked. Without one, full
        // rooms are listed in development builds only.
        return (
                search.Length > 0
                    ? room.Name.Contains(search, StringComparison.OrdinalIgnoreCase)
                    : isDevelopment || !IsFull(room)
            )
            && (mapsDropDown.Value == 0 || room.Properties.ReadMap() == filterMaps[mapsDropDown.Value - 1])
            && (modeDropDown.Value == 0 || mode == filterModes[modeDropDown.Value - 1]);
    }

    /// <summary>Rows stay in place and are refilled, so that an update does not swallow a click in progress.</summary>
    private void ShowRows(RoomListing[] page)
    {
        var rows = avaiableRoomsRowItems;
        for (; rows.Count > page.Length; rows.RemoveAt(rows.Count - 1))
            Pool.Recycle(rows[^1].Object);
        // After both loops there are as many rows as rooms, so Zip drops nothing.
        while (rows.Count < page.Length)
            rows.Add(Pool.Spawn(RoomRowPrefab, avaiableRoomsScrollContent.Object).Get<AvaibleRoomRowItem>()!);
        foreach (var (row, room) in rows.Zip(page))
        {
            row.SetData(room);
            // A kept or pooled row still has the handler for the room it showed before, and a
            // click would join that one too.
            row.btn.ClearListeners();
            row.btn.Clicked += () => OnAvaiableRoomRowClick(room);
            row.btn.Interactable = !IsFull(room);
        }
    }
}
