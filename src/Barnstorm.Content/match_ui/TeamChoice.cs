/*
 * Builds the window for choosing a team and the loading page that goes with it. The component sits
 * on a root group that is left active, while the window and the page under it both start hidden,
 * so either can be switched without touching the component's own object. Side lays out one team's
 * column and is called once for each team; it returns the member list, the join button and the
 * full sign for the component to keep.
 */
namespace Barnstorm.Content;

/// <summary>The window in which a player picks a side.</summary>
public static class TeamChoice
{
    /// <summary>Not blue and red, which mark friend and foe whichever team one is in.</summary>
    public static readonly Color TeamA = Theme.Green,
        TeamB = Theme.Purple;

    /// <summary>
    /// One line of a team's member list. The name is stretched over the plate with 10 left free at
    /// either end.
    /// </summary>
    private static readonly Template Member = Screens.Item(
        "Member",
        parent =>
        {
            var row = parent.Plate("Member", Theme.Row).Tall(38);
            row.With(new TeamJoiningPlayerRow { playerName = row.Text("PlayerName").Verbatim().Stretched(10, 0, 10, 0) });
        }
    );

    internal static TeamSelectionPanel Build(UiElement windows)
    {
        var root = windows.Group("TeamSelection");
        // Made before the two sides, because their join buttons are given this component's
        // methods.
        var panel = root.With(new TeamSelectionPanel { TeamJoiningPlayerRowPrefab = Member });
        var window = root.Window("TeamChoice", "Choose your team", 820, 540).Hidden();
        panel.window = window.Object;

        var sides = window.Row("Sides", gap: 20).Growing();
        (panel.TeamAPlayersScrollContent, panel.SelectTeamA_Btn, panel.FullTeamA_Btn) = Side(
            sides,
            "TeamA",
            "Team A",
            TeamA,
            panel.JoinToTeam_A,
            KeyMap.FirstTeam
        );
        (panel.TeamBPlayersScrollContent, panel.SelectTeamB_Btn, panel.FullTeamB_Btn) = Side(
            sides,
            "TeamB",
            "Team B",
            TeamB,
            panel.JoinToTeam_B,
            KeyMap.SecondTeam
        );
        panel.timer = window.Text("TeamTimer", size: Theme.HeadingSize).Outlined().Tinted(Theme.Gold);

        // A sibling of the window and not a part of it, so it can be shown while the window is
        // hidden.
        var loading = root.Page("TeamLoading", Theme.Backdrop).Hidden();
        loading.Heading("Loading...").Sized(600, 60);
        panel.loading = loading.Object;
        return panel;
    }

    /// <summary>
    /// The name is the stem of the object names, which keeps the two sides apart: "TeamA" gives
    /// "TeamAMembers", "JoinTeamA" and "FullTeamA".
    /// </summary>
    private static (SceneObject List, SceneObject Join, SceneObject Full) Side(
        UiElement sides,
        string name,
        string english,
        Color color,
        Action join,
        KeyBinding key
    )
    {
        var column = sides.Column(name);
        column.Heading(english).Tinted(color);
        var list = column.ScrollList(name + "Members");
        // The join button and the full sign are both stretched over this one slot, so swapping one
        // for the other does not move the list above.
        var slot = column.Group("Slot").Tall(62);
        var full = slot.Heading("Full", Theme.ButtonSize).Named("Full" + name).Stretched();
        return (
            list.Content.Object,
            slot.Button("Join" + name, "Join", join, color, Icons.Flag).Stretched().Key(key).Object,
            full.Object
        );
    }
}
