/*
 * Builds the window that lists players to kick and the panels of a running vote. List fills its
 * rows from the Candidate template, while Voting hangs the vote card, three results and a
 * full-page alert under one root. Answer and Notice build the repeated parts and return what
 * KickVotingWindow keeps. The panels start hidden and the root does not, so its components can
 * show them through those references.
 */
namespace Barnstorm.Content;

/// <summary>The list from which a kick is proposed, and the panels of the vote.</summary>
internal static class KickWindows
{
    /// <summary>The vote's panels hang under the score, this far from the top of the screen.</summary>
    private const float VoteTop = 112;

    private static readonly Template Candidate = Screens.Item(
        "Candidate",
        parent =>
        {
            var line = parent.Plate("Candidate", Theme.Row).Tall(56);
            var cells = line.Row(padding: 10);
            // The button gets no action here, because a template does not know its player; the row
            // keeps it as btn.
            line.With(
                new KickOutListRow
                {
                    indexText = cells.Text("Number").Tinted(Theme.Muted).Wide(30),
                    playerPhoto = cells.Portrait(46),
                    playerNameText = cells.Text("PlayerName", align: TextAlign.Left).Verbatim(),
                    btn = cells.Button("Kick", "Kick", null, Theme.Red).Sized(150, 46),
                }
            );
        }
    );

    /// <summary>
    /// The component is created before its window because the window's close button needs
    /// list.Close, and it is attached only once rowsContainer is set.
    /// </summary>
    public static KickOutWindow List(UiElement windows)
    {
        var list = new KickOutWindow { rowPrefab = Candidate };
        var window = windows.Window("KickList", "Vote to kick", 640, PauseMenu.Height, list.Close).Hidden();
        list.rowsContainer = window.ScrollList("Candidates").Content.Object;
        return window.With(list);
    }

    public static void Voting(UiElement windows)
    {
        var root = windows.Group("KickVote");
        root.With(new NetworkView());
        root.With(new KickOutController());
        var voting = root.With(new KickVotingWindow());

        var card = root.Panel("Vote").Sized(400, 132).At(Anchor.Top, 0, VoteTop).Hidden();
        voting.window = card.Object;
        card.IconButton("HideVote", Icons.Close, voting.OnHideBtn, Theme.Slate, 36).At(Anchor.TopRight, -12, -12);
        var column = card.Column(gap: 8).Stretched(18, 12, 18, 18);
        var question = column.Row("Question", gap: 8).Tall(38);
        question.Heading("Kick", Theme.BodySize).Wide(96);
        voting.targetPlayerName = question.Text("VoteTarget", size: 22).Outlined().Verbatim().Tinted(Theme.Gold);
        voting.timer = question.Text("VoteTimer", "15.0").Tinted(Theme.Muted).Wide(64);
        var answers = column.Row("Answers");
        (voting.yesBtn, voting.yesCount) = Answer(answers, "VoteYes", "Yes", voting.OnYesBtn, Theme.Green, KeyMap.VoteYes);
        (voting.noBtn, voting.noCount) = Answer(answers, "VoteNo", "No", voting.OnNoBtn, Theme.Red, KeyMap.VoteNo);

        // These take the same place under the score as the vote card, so two shown together would
        // cover each other.
        voting.successWindow = Notice(root, "VoteSucceeded", "The player was kicked", Icons.Check, Theme.Green);
        voting.failWindow = Notice(root, "VoteFailed", "Not enough votes", Icons.Close, Theme.Red);
        voting.targetLeavedGameWindow = Notice(root, "VoteTargetLeft", "The player has left", Icons.Exit, Theme.Gold);
        var alert = root.Page("Kicked", Theme.Backdrop).Hidden();
        alert.Panel("Card", Theme.Red).Sized(680, 130).Heading("You were kicked from the room").Stretched(20);
        voting.youWasKickedAlert = alert.Object;
    }

    /// <summary>
    /// Returns the button and its count label for the caller to store. The count's name is derived,
    /// so VoteYes gives VoteYesCount. The caption's right margin of 64 makes room for the count.
    /// </summary>
    private static (Button, Label) Answer(UiElement row, string name, string english, Action vote, Color color, KeyBinding key)
    {
        var button = row.Button(name, english, vote, color).Growing().Key(key);
        button.CaptionLabel().Stretched(12, 4, 64, Theme.Lip + 3);
        return (button, button.Text(name + "Count", "(0)").Outlined().Sized(50, 30).At(Anchor.Right, 20, Theme.Lip / 2));
    }

    /// <summary>
    /// The icon ends at 20 + 32 = 52 and the heading starts at 62. The heading's bottom margin is
    /// larger than its top one by Theme.Lip, which raises its centre by half of that, level with
    /// the icon.
    /// </summary>
    private static SceneObject Notice(UiElement root, string name, string english, Shape icon, Color color)
    {
        var card = root.Panel(name).Sized(400, 72).At(Anchor.Top, 0, VoteTop).Hidden();
        card.Icon(icon, 32, color).At(Anchor.Left, 20, Theme.Lip / 2);
        card.Heading(english, Theme.BodySize).Stretched(62, 4, 16, Theme.Lip + 4);
        return card.Object;
    }
}
