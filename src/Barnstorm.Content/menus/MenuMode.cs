namespace Barnstorm.Content;

/// <summary>How the menus present a mode, and which handlers its buttons call.</summary>
internal sealed record MenuMode(
    GameMode Mode,
    string Title,
    Shape Icon,
    Color Color,
    Action<MainMenuScreen>? Play,
    Action<GameModeSelectionMenu>? Select
)
{
    public static readonly MenuMode[] All =
    [
        new(
            GameMode.PvP,
            "Free-for-all",
            Icons.Crosshair,
            Theme.Orange,
            main => main.OnFreeForAllBtnClick(),
            menu => menu.DeathmatchSelected()
        ),
        new(
            GameMode.TeamFight,
            "Team fight",
            Icons.Swords,
            Theme.Red,
            main => main.OnTeamFightBtnClick(),
            menu => menu.TeamfightSelected()
        ),
        new(
            GameMode.Sandbox,
            "Sandbox",
            Icons.Hammer,
            Theme.Orange,
            main => main.OnSandboxBtnClick(),
            menu => menu.SandboxSelected()
        ),
        new(
            GameMode.FreeMode,
            "Free mode",
            Icons.Plane,
            Theme.Purple,
            main => main.OnFreeModeBtnClick(),
            menu => menu.FreeModeSelected()
        ),
        new(GameMode.Single, "Single player", Icons.Person, Theme.Teal, main => main.OnSingleBtnClick(), null),
        new(
            GameMode.CaptureFlag,
            "Capture the flag",
            Icons.Flag,
            Theme.Blue,
            main => main.OnCaptureFlagBtnClick(),
            menu => menu.CaptureFlagSelected()
        ),
        new(
            GameMode.BattleRoyalePvP,
            "Last rooster",
            Icons.Crown,
            Theme.Gold,
            main => main.OnBattleRoyalePvPBtnClick(),
            menu => menu.BattleRoyalePvPSelected()
        ),
        new(
            GameMode.BattleRoyaleTeams,
            "Last flock",
            Icons.People,
            Theme.Gold,
            main => main.OnBattleRoyaleTeamsBtnClick(),
            menu => menu.BattleRoyaleTeamsSelected()
        ),
        new(
            GameMode.PlantBomb,
            "Plant the bomb",
            Icons.Bomb,
            Theme.Red,
            main => main.OnPlantBombBtnClick(),
            menu => menu.PlantBombSelected()
        ),
        new(GameMode.Duel, "Duel", Icons.Gun, Theme.Orange, main => main.OnDuelBtnClick(), menu => menu.DuelSelected()),
        new(
            GameMode.EliteSquad,
            "Elite squad",
            Icons.Helicopter,
            Theme.Green,
            main => main.OnEliteSquadBtnClick(),
            menu => menu.EliteSquadSelected()
        ),
        new(
            GameMode.Z_WaVe,
            "Zombie waves",
            Icons.Skull,
            Theme.Purple,
            main => main.OnZWaveClick(),
            menu => menu.Z_WaveSelected()
        ),
        new(GameMode.Racing, "Racing", Icons.Car, Theme.Blue, main => main.OnRacingBtnClick(), menu => menu.RacingSelected()),
        new(
            GameMode.TanksTF,
            "Tanks",
            Icons.Tank,
            Theme.Green,
            main => main.OnTanksFightBtnClick(),
            menu => menu.TanksTFSelected()
        ),
    ];

    /// <summary>What each mode is, in a line.</summary>
    private static readonly Dictionary<GameMode, string> Lines = new()
    {
        [GameMode.PvP] = "Everyone for themselves: most knockouts wins.",
        [GameMode.TeamFight] = "Two flocks, one scoreboard.",
        [GameMode.Sandbox] = "Build together in peace.",
        [GameMode.FreeMode] = "Build, drive and fight as you please.",
        [GameMode.Single] = "A whole map to yourself.",
        [GameMode.CaptureFlag] = "Carry off their case, keep yours.",
        [GameMode.BattleRoyalePvP] = "Loot, hide and be the last one standing.",
        [GameMode.BattleRoyaleTeams] = "Your flock against the rest: last team wins.",
        [GameMode.PlantBomb] = "Pigs plant it, roosters defuse it.",
        [GameMode.Duel] = "One against one, first to five rounds.",
        [GameMode.EliteSquad] = "Find the papers, catch the helicopter.",
        [GameMode.Z_WaVe] = "Hold out against the endless horde.",
        [GameMode.Racing] = "Three laps to the chequered flag.",
        [GameMode.TanksTF] = "Toy tanks, two teams, one round.",
    };

    /// <summary>What the mode is, in English; empty for a mode without a line.</summary>
    public string Line => Lines.GetValueOrDefault(Mode, "");

    /// <summary>
    /// The fewest and the most players that a match of the mode takes. The most is the size of the rooms that its quick
    /// match opens; the fewest is one, but where the rules wait for more before they start: a battle royale for two, capture
    /// the flag and plant the bomb for their rig's count less the player who waits, and a duel for a full room of two.
    /// </summary>
    public (int Fewest, int Most) Players =>
        Mode switch
        {
            GameMode.Single => (1, 1),
            GameMode.BattleRoyalePvP
            or GameMode.BattleRoyaleTeams
            or GameMode.CaptureFlag
            or GameMode.PlantBomb
            or GameMode.Duel => (2, MultiplayerController.MaxPlayersCountPerMode(Mode)),
            _ => (1, MultiplayerController.MaxPlayersCountPerMode(Mode)),
        };

    public static MenuMode Of(GameMode mode) => All.First(entry => entry.Mode == mode);

    /// <summary>The mode's name in the chosen language; a room may name a mode that the menus do not know.</summary>
    public static string TitleOf(GameMode mode) =>
        Array.Find(All, entry => entry.Mode == mode) is { } known ? Labels.Translate(known.Title) : "?";

    /// <summary>A picture card that starts the mode.</summary>
    public Button Card(UiElement parent, MainMenuScreen main, float width, float height)
    {
        const float frame = 5,
            band = 44;
        var card = parent.Tile(Mode.ToString(), () => Play!(main), Color).Sized(width, height);
        var inner = new Vector2(width - 2 * frame, height - frame - band - Theme.Lip);
        // Behind the picture: the card shows it until the picture is painted, or for good when the mode has none.
        card.Icon(Icon, inner.Y * 0.6f).At(Anchor.Top, 0, frame + inner.Y * 0.2f);
        card.Picture("Picture", ModePictures.Of(Mode, inner), radius: Theme.Radius - 4)
            .Stretched(frame, frame, frame, band + Theme.Lip)
            .KeepsAspect = false;
        var title = card.Group("Band").Along(Anchor.Bottom, band, Theme.Lip, 12);
        title.Icon(Icon, 30).At(Anchor.Left);
        title.Heading(Title, 26).Stretched(36, 2, 8, 2);
        card.With(new ModeOffer { mode = Mode });
        return card;
    }

    /// <summary>A wide card that starts the mode: its picture, and beside it the title, the players it takes and what it is.</summary>
    public Button Offer(UiElement parent, MainMenuScreen main, float width, float height)
    {
        const float frame = 5,
            gap = 10;
        var card = parent.Tile(Mode.ToString(), () => Play!(main), Color).Sized(width, height);
        var inner = new Vector2(MathF.Round(height * 1.45f), height - 2 * frame - Theme.Lip);
        card.Icon(Icon, inner.Y * 0.6f).At(Anchor.Left, frame + (inner.X - inner.Y * 0.6f) / 2, Theme.Lip / 2);
        card.Picture("Picture", ModePictures.Of(Mode, inner), radius: Theme.Radius - 4)
            .Stretched(frame, frame, width - frame - inner.X, frame + Theme.Lip)
            .KeepsAspect = false;

        var about = card.Column("About", gap: 1).Stretched(frame + inner.X + gap, 5, gap, Theme.Lip + 5);
        var title = about.Row("Title", gap: 6, gather: 0).Tall(28);
        title.Icon(Icon, 24);
        title.Heading(Title, 23, TextAlign.Left).Growing();
        var players = about.Row("Players", gap: 6, gather: 0).Tall(20);
        players.Icon(Icons.People, 17);
        var (fewest, most) = Players;
        var counts = Labels.PlayerCount(fewest, most);
        var count = players.Text("Count", counts[0], Theme.SmallSize, TextAlign.Left).Outlined().Growing();
        count.Object.Add(
            new LocalizedLabel2
            {
                spanishText = counts[1],
                portugueseText = counts[2],
                russianText = counts[3],
                frenchText = counts[4],
                ukrainianText = counts[5],
                germanText = counts[6],
                arabicText = counts[7],
                saveMyFont = true,
            }
        );
        if (Line.Length > 0)
            about.Caption(Line, Theme.SmallSize, TextAlign.Left).Growing();
        card.With(new ModeOffer { mode = Mode });
        return card;
    }
}
