/*
 * Builds the interface of capture the flag in code and hands its pieces to the components that run
 * it. Build makes the parts on the match's HUD first: the widget with its score cards, messages
 * and panels, then one marker for each of the two cases. It then makes the result window and
 * stores it in the GameWindow, so the window must exist before the call. The components get their
 * labels and objects through field assignments here, so an element that is renamed or dropped must
 * be followed into the matching initializer.
 */
namespace Barnstorm.Content;

/// <summary>Capture the flag's display on the match window: scores and case icons, messages, markers over taken cases, and the result window.</summary>
internal static class CaptureFlagScreens
{
    /// <summary>
    /// Gap between the top of the screen and the strip with the two score cards.
    /// </summary>
    private const float Edge = 16;

    /// <summary>A line with a <see cref="TeamPlayerRowFinal"/> that shows a player's name and score.</summary>
    internal static readonly Template Row = Screens.Item(
        "CaseResultRow",
        parent =>
        {
            // The row's plate is also given to the component as its background, which lets the
            // highlight colour tint the whole line and not just the name.
            var line = parent.Plate("CaseResultRow", Theme.Row).Tall(42);
            var cells = line.Row(gap: 4, padding: 10);
            var name = cells.Text("PlayerName", align: TextAlign.Left).Verbatim();
            var score = cells.Text("RowScore").Wide(80);
            // TeamPlayerRowFinal also has fields for kills and assists, which this mode doesn't
            // show. Their labels are made inside a hidden group, so the fields hold real labels
            // while the row displays only name and score.
            var unused = line.Group("Unused").Hidden();
            line.With(
                new TeamPlayerRowFinal
                {
                    playerName = name,
                    score = score,
                    kills = unused.Text("RowKills"),
                    killAssists = unused.Text("RowAssists"),
                    background = line,
                    highlightColor = PlayerLists.Ours,
                }
            );
        }
    );

    /// <summary>
    /// Builds everything in any game mode; only the HUD panel's visibility depends on the mode. The
    /// result table is made and assigned even when the panel is hidden.
    /// </summary>
    public static void Build(UiElement hud, UiElement windows, GameWindow window)
    {
        var panel = hud.Group("CaptureFlag");
        // The mode is read once, at build time, so a later change of gameType doesn't show or hide
        // the panel by itself.
        if (MultiplayerController.gameType != GameMode.CaptureFlag)
            panel.Hidden();
        var widget = Widget(panel);
        // The source goes on the same object that Get reads on the next line, so it has to be
        // added before the widget's audioSource is set.
        panel.Object.Add(new SoundSource { Spatial = 0, Volume = 0.7f });
        widget.audioSource = panel.Object.Get<SoundSource>();
        // One marker for each case, both children of the panel, so they are hidden with it in
        // other modes.
        foreach (var id in (SecretCaseID[])[SecretCaseID.CaseA, SecretCaseID.CaseB])
            Marker(panel, id);
        window.captureFlagFinalTable = Table(windows);
    }

    private static CaptureFlagWidget Widget(UiElement panel)
    {
        // The strip is 380 wide and the two cards take 160 each, which leaves 60 in the middle for
        // the 30-wide case icon.
        var scores = panel.Group("CaseScores").Sized(380, 56).At(Anchor.Top, 0, Edge);
        var (scoreA, homeA, takenA) = Side(scores, "TeamA", TeamChoice.TeamA, Anchor.Left);
        var (scoreB, homeB, takenB) = Side(scores, "TeamB", TeamChoice.TeamB, Anchor.Right);
        scores.Icon(Icons.Case, 30, Theme.Paper).At(Anchor.Center);

        var messages = panel.Group("CaseMessages").Sized(760, 60).At(Anchor.Center, 0, 210);
        // Makes one hidden message and returns its object, which the widget stores. The English
        // text is also the object's name, so rewording a message renames it. The messages all fill
        // the same box, so two shown together would overlap.
        SceneObject Message(string english, Color color) =>
            messages.Heading(english, 34).Named(english).Tinted(color).Stretched().Hidden().Object;

        // The only one of these panels that starts visible; the alert, the instructions and the
        // delivery notice are hidden when made.
        var waiting = panel.Plate("CaseWaiting", Theme.Glass).Sized(520, 70).At(Anchor.Center, 0, 120);
        waiting.Heading("Waiting for players...", 28).Stretched(12, 0, 12, Theme.Lip);

        // Sits at the same place as the waiting panel and is slightly larger, 560 by 90 against
        // 520 by 70, so the two overlap if both are shown.
        var alert = panel.Panel("CaseGameStarted", Theme.Blue).Sized(560, 90).At(Anchor.Center, 0, 120).Hidden();
        alert.Icon(Icons.Flag, 50).At(Anchor.Left, 22, 0);
        alert.Heading("The hunt is on!", 40).Stretched(80, 0, 20, Theme.Lip);

        var instructions = panel.Plate("CaseInstructions", Theme.Glass).Sized(660, 64).At(Anchor.Center, 0, -200).Hidden();
        instructions.Icon(Icons.Case, 36, Theme.Gold).At(Anchor.Left, 18, 0);
        instructions.Heading("Take their case and carry it to your base", 24).Stretched(64, 0, 16, Theme.Lip);

        var notice = panel.Panel("DeliverToBase", Theme.Gold).Sized(520, 60).At(Anchor.Bottom, 0, 120).Hidden();
        notice.Icon(Icons.Home, 36).At(Anchor.Left, 16, 0);
        notice.Heading("Bring the case to your base!", 26).Stretched(60, 0, 16, Theme.Lip);

        return panel.With(
            new CaptureFlagWidget
            {
                teamA_score = scoreA,
                teamB_score = scoreB,
                teamA_CaseStateHome = homeA,
                teamA_CaseStateCaptured = takenA,
                teamB_CaseStateHome = homeB,
                teamB_CaseStateCaptured = takenB,
                We_have_take_enemy_case = Message("We took their case!", Theme.Gold),
                We_have_drop_enemy_case = Message("We dropped their case!", Theme.Orange),
                We_have_secured_enemy_case = Message("We brought their case home!", Theme.Green),
                Our_case_has_returned = Message("Our case is back home", Theme.Teal),
                Enemy_has_take_our_case = Message("They took our case!", Theme.Red),
                Enemy_has_drop_our_case = Message("They dropped our case!", Theme.Gold),
                Enemy_has_secured_our_case = Message("They carried off our case!", Theme.Red),
                Enemy_case_has_returned = Message("Their case is back home", Theme.Orange),
                waitingPlayersPanel = waiting.Object,
                gameStartedAlertPanel = alert.Object,
                instructions = instructions.Object,
                We_have_take_enemy_case_sfx = Sounds.Pickup,
                We_have_drop_enemy_case_sfx = Sounds.Refuse,
                We_have_secured_enemy_case_sfx = Sounds.Win,
                Our_case_has_returned_sfx = Sounds.Confirm,
                Enemy_has_take_our_case_sfx = Sounds.Squawk,
                Enemy_has_drop_our_case_sfx = Sounds.Notice,
                Enemy_has_secured_our_case_sfx = Sounds.Lose,
                Enemy_case_has_returned_sfx = Sounds.Refuse,
                DeliverToBaseNotification = notice.Object,
            }
        );
    }

    /// <summary>A team's score card, with its case's icon at home and taken.</summary>
    private static (Label Score, SceneObject Home, SceneObject Taken) Side(
        UiElement scores,
        string name,
        Color color,
        Anchor side
    )
    {
        // The same method makes both cards; the side decides where the card stands and, mirrored,
        // where its score and icons go.
        var card = scores.Panel(name + "Cases", color).Sized(160, 56).At(side);
        card.BlocksPointer = false;
        // The score goes on the card's inner side: the left card has it at its right edge, and the
        // right card at its left edge, so both scores face the middle.
        var score = card.Text(name + "CaseScore", "0", 32)
            .Outlined()
            .Sized(64, 50)
            .At(side == Anchor.Left ? Anchor.Right : Anchor.Left, 8, 2);
        // The icons take the outer side, opposite the score. Any side but Left is treated as
        // Right.
        var iconSide = side == Anchor.Left ? Anchor.Left : Anchor.Right;
        var home = card.Icon(Icons.Case, 36, Color.White).Named(name + "CaseHome").At(iconSide, 14, 2);
        // Lies exactly over the home icon: 10 + 44 / 2 and 14 + 36 / 2 both put the centre 32 from
        // the edge. Home starts visible and this one hidden; whoever switches them should show one
        // at a time.
        var taken = card.Group(name + "CaseTaken").Sized(44, 44).At(iconSide, 10, 2).Hidden();
        taken.Icon(Icons.Case, 36, Theme.Red).At(Anchor.Center);
        taken.Icon(Icons.Warning, 22, Theme.Gold).At(Anchor.TopRight, -4, -4);
        return (score, home.Object, taken.Object);
    }

    private static void Marker(UiElement panel, SecretCaseID id)
    {
        // Any id but CaseA takes team B's colour, which holds because Build passes only the two
        // cases.
        var color = id == SecretCaseID.CaseA ? TeamChoice.TeamA : TeamChoice.TeamB;
        var marker = panel.Group($"CaseMarker{id}").Sized(56, 56).At(Anchor.BottomLeft);
        // The pivot is the middle of the lower edge, so a position set on the rect is where the
        // marker's foot stands and the badge rises above it. It is set after At so that this value
        // is the one that stays.
        marker.Rect.Pivot = new Vector2(0.5f, 0);
        marker.Icon(Icons.Circle, 50, Theme.Ink.WithAlpha(0.5f)).At(Anchor.Center);
        marker.Icon(Icons.Case, 34, color).At(Anchor.Center);
        // The negative offset hangs the arrow below the badge, pointing at what the marker stands
        // over.
        marker.Icon(Icons.Down, 22, color).At(Anchor.Bottom, 0, -18);
        // The component gets the rect to move and the same height that name tags use.
        marker.With(
            new SecretCaseHUD
            {
                secretCaseID = id,
                myRectTransform = marker.Rect,
                carrierLift = NameTags.Height,
            }
        );
    }

    private static CaptureFlagFinalTable Table(UiElement windows)
    {
        // The component sits on the hidden frame, while its window field gets the card inside. It
        // is made before the content because Verdict writes into it and the footer's buttons need
        // its methods as handlers.
        var frame = windows.Window("CaseResults", "Results", 1100, 620).Hidden();
        var table = frame.With(new CaptureFlagFinalTable { captureFlagRowFinalPrefab = Row, window = frame.Card.Object });
        Verdict(frame, table);
        var sides = frame.Row("Sides", gap: 18).Growing();
        table.teamAPlayersScrollContent = Column(sides, "CaseResultListA", TeamChoice.TeamA, Icons.Rooster);
        table.teamBPlayersScrollContent = Column(sides, "CaseResultListB", TeamChoice.TeamB, Icons.Pig);
        (table.totalExpLabel, table.totalCoinsLabel) = ResultTables.Footer(frame, table.OnLoadMenu, table.OnPlayAgain);
        table.lockPanel = frame.Card.Area("Lock").Hidden().Object;
        return table;
    }

    /// <summary>The two scores with victory or defeat between them.</summary>
    internal static void Verdict(UiElement frame, CaptureFlagFinalTable table)
    {
        // Both headings are made visible, so the holder of winLabel and defeatLabel has to hide
        // the one that doesn't apply.
        var verdict = frame.Row("Verdict").Tall(60);
        table.teamAScoreText = verdict.Text("CaseScoreA", size: 48).Outlined().Tinted(TeamChoice.TeamA);
        table.winLabel = verdict.Heading("Victory!", 46).Named("Victory").Tinted(Theme.Gold).Object;
        table.defeatLabel = verdict.Heading("Defeat", 46).Named("Defeat").Tinted(Theme.Muted).Object;
        table.teamBScoreText = verdict.Text("CaseScoreB", size: 48).Outlined().Tinted(TeamChoice.TeamB);
    }

    /// <summary>A team's column: its colour and a list of names and scores.</summary>
    internal static SceneObject Column(UiElement sides, string name, Color color, Shape face)
    {
        // Returns the list's content object, under which the rows go; storing it in the table is
        // left to the caller.
        var column = sides.Column(gap: 6);
        // Gap 4 and padding 10 repeat the spacing of the Row template, and the 80-wide head below
        // repeats its score cell. Change them together, or the star no longer stands over the
        // scores.
        var heads = column.Row("Heads", 4, 10).Tall(30);
        heads.Icon(face, 26);
        heads.Caption("Player", Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted);
        // The group takes the column's width of 80 so that the star inside can keep its size of
        // 24.
        heads.Group("Head").Wide(80).Icon(Icons.Star, 24, Theme.Muted);
        return column.ScrollList(name, gap: 4).Content.Object;
    }
}
