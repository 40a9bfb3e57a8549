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
        var window = card.Picture("Picture", ModePictures.Of(Mode, inner), radius: Theme.Radius - 4)
            .Stretched(frame, frame, frame, band + Theme.Lip);
        window.KeepsAspect = false;
        if (window.Texture is null)
            card.Icon(Icon, inner.Y * 0.6f).At(Anchor.Top, 0, frame + inner.Y * 0.2f);
        var title = card.Group("Band").Along(Anchor.Bottom, band, Theme.Lip, 12);
        title.Icon(Icon, 30).At(Anchor.Left);
        title.Heading(Title, 26).Stretched(36, 2, 8, 2);
        card.With(new ModeOffer { mode = Mode });
        return card;
    }
}
