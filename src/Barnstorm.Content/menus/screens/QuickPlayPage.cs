namespace Barnstorm.Content;

/// <summary>One card for each online mode that has a quick match.</summary>
internal static class QuickPlayPage
{
    private const float CardWidth = 364;
    private const float CardHeight = 330;

    private static readonly Dictionary<GameMode, string> Blurbs = new()
    {
        [GameMode.TeamFight] = "Two flocks, one scoreboard.",
        [GameMode.Sandbox] = "Build together in peace.",
        [GameMode.FreeMode] = "Build, drive and fight as you please.",
        [GameMode.CaptureFlag] = "Carry off their case, keep yours.",
        [GameMode.PlantBomb] = "Pigs plant it, roosters defuse it.",
        [GameMode.EliteSquad] = "Find the papers, catch the helicopter.",
        [GameMode.Z_WaVe] = "Hold out against the endless horde.",
        [GameMode.PvP] = "Everyone for themselves: most knockouts wins.",
        [GameMode.BattleRoyalePvP] = "Loot, hide and be the last one standing.",
        [GameMode.BattleRoyaleTeams] = "Your flock against the rest: last team wins.",
        [GameMode.Duel] = "One against one, first to five rounds.",
        [GameMode.Racing] = "Three laps to the chequered flag.",
        [GameMode.TanksTF] = "Toy tanks, two teams, one round.",
    };

    public static QuickPlayModeScreen Build(Canvas canvas, MainMenuScreen main)
    {
        var screen = new QuickPlayModeScreen();
        var sheet = canvas.MenuPage("QuickPlayScreen", "Quick play", screen).Sheet(1172, 470);
        var list = sheet.ScrollList("QuickModes", gap: 14, horizontal: true);
        foreach (var mode in MenuMode.All.Where(mode => mode.Play is not null && mode.Mode != GameMode.Single))
        {
            var column = list.Column($"{mode.Mode} offer", gap: 4).Wide(CardWidth);
            column.With(new ModeOffer { mode = mode.Mode });
            mode.Card(column, main, CardWidth, CardHeight);
            if (Blurbs.TryGetValue(mode.Mode, out var blurb))
                column.Caption(blurb).Growing();
        }
        return screen;
    }
}
