/*
 * Lists the players whose views are not ours and turns a click into a proposal through
 * KickOutController. The list is rebuilt when the window is shown and, while it is enabled,
 * whenever a player joins or leaves. Rows come from a pool and lose their handlers before they go
 * back.
 */
namespace Barnstorm.Game;

/// <summary>Lists the other players, to propose kicking one of them.</summary>
public sealed class KickOutWindow : Component
{
    public SceneObject rowsContainer = null!;
    public Template rowPrefab = null!;

    private readonly List<KickOutListRow> rows = [];

    public void Show(bool show)
    {
        // The window does not open during a vote.
        if (KickOutController.instance.IsActive())
            return;
        Object.SetActive(true);
        CreatePlayersList();
    }

    public void CreatePlayersList()
    {
        foreach (var row in rows)
        {
            row.btn.ClearListeners();
            Pool.Recycle(row.Object);
        }
        rows.Clear();

        foreach (var player in GameController.instance.Players.Where(player => player.Exists() && !player.View.IsMine))
        {
            var row = Pool.Spawn(rowPrefab, rowsContainer).Get<KickOutListRow>()!;
            rows.Add(row);
            // Read after the row was added, so numbering starts at 1.
            row.SetIndex(rows.Count);
            row.SetData(player);
            // The handler holds the id, not the player: if he has left before the click,
            // VoteStartR finds no view and ignores the proposal.
            int viewId = player.ViewID;
            row.btn.Clicked += () => KickPlayer(viewId);
        }
    }

    public void KickPlayer(int viewId)
    {
        Close();
        if (GameController.instance.OurPlayer.OrNull() is { } proposer)
            KickOutController.instance.StartVote(viewId, proposer.ViewID);
    }

    public void Close() => Object.SetActive(false);

    protected override void OnEnable()
    {
        GameController.PlayerJoined += OnPlayersChanged;
        GameController.PlayerDisconnected += OnPlayersChanged;
    }

    protected override void OnDisable()
    {
        GameController.PlayerJoined -= OnPlayersChanged;
        GameController.PlayerDisconnected -= OnPlayersChanged;
    }

    private void OnPlayersChanged(CharacterMotor player)
    {
        if (!Scenes.IsUnloading)
            CreatePlayersList();
    }
}
