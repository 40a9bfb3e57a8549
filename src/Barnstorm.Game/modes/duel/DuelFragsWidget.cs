/*
 * Keeps one portrait item per player in step with the match and shows the score and round banner
 * of a duel. OnWake subscribes to the game's events only in duel mode, and from then on those
 * events drive everything except the late portraits, which OnFrame fills in. The list pairs each
 * player with its item: joining adds a pair, leaving removes it, and deaths and respawns look it
 * up to tint the portrait. The window stays hidden until our own player is created, and is hidden
 * again between the end of a duel and its rematch.
 */
namespace Barnstorm.Game;

/// <summary>The duel HUD: both sides' portraits, the round score, and a banner with the number of the round to come.</summary>
public sealed class DuelFragsWidget : Component
{
    private const float BannerDelay = 1.2f;

    public SceneObject window = null!;
    public Template listItemPrefab = null!;
    public SceneObject listA_Container = null!;
    public SceneObject listB_Container = null!;
    public Label gameScore = null!;
    public SceneObject raundFinishedAlertMessage = null!;
    public Label currentRoundIndex = null!;

    public readonly List<(CharacterMotor player, DuelPlayerFragWidgetItem playerDeathmatchListItem)> list = [];

    private static GameMode Mode => MultiplayerController.gameType;

    protected override void OnWake()
    {
        if (Mode != GameMode.Duel)
        {
            // Outside a duel the method returns before subscribing; the removals in OnDestroy are
            // then harmless, since removing an absent handler does nothing.
            Object.SetActive(false);
            window.SetActive(false);
            return;
        }
        window.SetActive(false);
        raundFinishedAlertMessage.SetActive(false);
        GameController.PlayerJoined += OnNewPlayerConnected;
        GameController.PlayerDisconnected += OnPlayerDisonnected;
        GameController.PlayerKilled += OnPlayerKilled;
        CharacterMotor.PlayerRespawned += OnPlayerRespawned;
        GameController.OurPlayerCreated += OnOurPlayerCreated;
        DuelController.ScoreChanged += OnScoreChanged;
        DuelController.RaundFinished += OnRaundFinished;
        DuelController.DuelGameFinished += OnDuelGameFinished;
        DuelController.DuelPlayAgain += OnPlayDuelGameAgain;
    }

    protected override void OnDestroy()
    {
        // The events are static, so a handler left behind would keep this widget reachable and be
        // called after its destruction.
        GameController.PlayerJoined -= OnNewPlayerConnected;
        GameController.PlayerDisconnected -= OnPlayerDisonnected;
        GameController.PlayerKilled -= OnPlayerKilled;
        CharacterMotor.PlayerRespawned -= OnPlayerRespawned;
        GameController.OurPlayerCreated -= OnOurPlayerCreated;
        DuelController.ScoreChanged -= OnScoreChanged;
        DuelController.RaundFinished -= OnRaundFinished;
        DuelController.DuelGameFinished -= OnDuelGameFinished;
        DuelController.DuelPlayAgain -= OnPlayDuelGameAgain;
    }

    // A portrait is taken a frame after its player appears, so each item picks its own up once there is one.
    protected override void OnFrame()
    {
        foreach (var (player, item) in list)
            if (item.playerIcon.Texture is null && player.Exists() && player.myPhoto is { } photo)
                item.playerIcon.Texture = photo;
    }

    public void OnNewPlayerConnected(CharacterMotor player)
    {
        // A player of neither team gets a null parent and so joins neither side's container, yet
        // is still tracked in the list.
        var parent = player.myTeam switch
        {
            TeamID.TeamB => listB_Container,
            TeamID.TeamA => listA_Container,
            _ => null,
        };
        var item = listItemPrefab.Instantiate(parent).Get<DuelPlayerFragWidgetItem>()!;
        item.playerIcon.Texture = player.myPhoto;
        item.playerName.Text = player.playerInfo.name;
        // Only an indicator that the template leaves active is touched; it then stays on for our
        // own player and goes off for others.
        if (item.mineIndicator is { ActiveSelf: true } mine)
            mine.SetActive(player.View.IsMine);
        item.Object.LocalScale = Vector3.One;
        list.Add((player, item));
    }

    public void OnPlayerDisonnected(CharacterMotor player)
    {
        int index = list.FindIndex(pair => pair.player == player);
        // A player without an item, such as one who joined before this widget subscribed, is
        // ignored.
        if (index < 0)
            return;
        list[index].playerDeathmatchListItem.Object.Destroy();
        // The pair must go along with its object, or OnFrame and Tint would go on using a
        // destroyed item.
        list.RemoveAt(index);
    }

    public void OnPlayerKilled(CharacterMotor player) => Tint(player, dead: true);

    public void OnPlayerRespawned(CharacterMotor player) => Tint(player, dead: false);

    public void OnOurPlayerCreated(CharacterMotor player) => window.SetActive(true);

    public void OnDuelGameFinished(TeamID winner) => window.SetActive(false);

    public void OnPlayDuelGameAgain() => window.SetActive(true);

    public void OnScoreChanged(TeamsScores score) => gameScore.Text = $"{score.TeamAScore} - {score.TeamBScore}";

    public void OnRaundFinished(TeamID winner) => StartRoutine(ShowRoundBanner());

    private void Tint(CharacterMotor player, bool dead)
    {
        foreach (var (motor, item) in list)
            if (motor == player)
                item.playerIcon.Color = dead ? item.killedColor : Color.White;
    }

    private IEnumerator<Wait> ShowRoundBanner()
    {
        yield return Wait.Seconds(BannerDelay);
        // The index is read after the delay, not when the round ended. An index of 1 gives "2",
        // and a missing controller counts as 0 and gives "1".
        int next = (DuelController.instance.OrNull()?.currentRoundIndex ?? 0) + 1;
        currentRoundIndex.Text = next.ToString();
        raundFinishedAlertMessage.SetActive(true);
        DuelLobbyManager.AnimateBanner(raundFinishedAlertMessage);
    }
}
