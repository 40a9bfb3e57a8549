/*
 * Walks simulated players through menus, a match, lobbies and a duel, and collects layout faults
 * from what is on screen. A test opens a screen and calls Look, which resizes the player's screen
 * to the listed shapes in turn and runs Faults inside that client. Faults returns messages, Look
 * adds them to the shared list, and the test fails at its end if the list holds anything. Shown
 * and Path serve Faults by measuring the visible rectangle and naming an object. Because the
 * asserts come last, one run reports the faults of the whole walk.
 */
namespace Barnstorm.Game.Tests;

/// <summary>Every screen, window and panel that a player reaches, at five shapes of screen and in every language.</summary>
public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// The first three are 16:9 at different sizes; 1024x768 is the narrower 4:3 and 2560x1080 is
    /// wider, at about 2.37 to 1.
    /// </summary>
    private static readonly Vector2[] Shapes = [new(960, 540), new(1280, 720), new(2560, 1440), new(1024, 768), new(2560, 1080)];

    private readonly TestWorld world = new() { FrameTime = 0.05 };
    /// <summary>
    /// Grows over a whole test and is not cleared between looks. The test framework builds a new
    /// instance for each case, so faults don't carry over to another language or mode.
    /// </summary>
    private readonly List<string> faults = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(LocalizedLabel2.LanguageCode.English)]
    [InlineData(LocalizedLabel2.LanguageCode.Spanish)]
    [InlineData(LocalizedLabel2.LanguageCode.Portuguese)]
    [InlineData(LocalizedLabel2.LanguageCode.Russian)]
    [InlineData(LocalizedLabel2.LanguageCode.French)]
    [InlineData(LocalizedLabel2.LanguageCode.Ukrainian)]
    [InlineData(LocalizedLabel2.LanguageCode.German)]
    [InlineData(LocalizedLabel2.LanguageCode.Arabic)]
    public void NoTextIsClippedAndNoControlsOverlap(LocalizedLabel2.LanguageCode language)
    {
        var player = world.AddClient(() => StorageController.LanguageCode = language);
        world.Wait(0.5);
        Look(player, "main menu");
        player.Press("MainMenu/MoreModes");
        world.Wait(0.5);
        Look(player, "more modes");
        player.Press("MainMenu/MoreModes");
        world.Wait(0.5);
        player.Press("MainMenu/Multiplayer");
        world.Wait(1);
        Look(player, "room browser");
        player.Press(Key.Escape);
        player.Press("MainMenu/Shop");
        world.Wait(0.5);
        Look(player, "shop");
        player.Press("Outfits");
        Look(player, "outfits");
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        world.Host(GameMode.PvP, MapID.Farm2, player);
        player.Do(static () => PauseWindow.ShowFrameRate(true));
        Look(player, "match window");
        // The Escape at the end of the loop closes what the key opened, so the next key again
        // starts from the match window.
        foreach (var (key, what) in new[] { (Key.G, "dances"), (Key.Q, "guns"), (Key.Escape, "pause window") })
        {
            player.Press(key);
            Look(player, what);
            player.Press(Key.Escape);
        }
        // The loop's last Escape closed the pause window, so it is opened once more to reach
        // OpenSky.
        player.Press(Key.Escape);
        player.Press("OpenSky");
        player.Press("SkyWindow/Open air");
        foreach (var page in new[] { "Sky", "Sun", "Fog", "Ambient" })
        {
            player.Press(page + "Tab");
            Look(player, $"look window's {page} page");
        }
        player.Press(Key.Escape);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The lobby of a mode that waits for its players, and the pause window opened over it.</summary>
    [Theory]
    [InlineData(GameMode.BattleRoyalePvP, MapID.Farm2)]
    [InlineData(GameMode.BattleRoyaleTeams, MapID.Island)]
    [InlineData(GameMode.Duel, MapID.SmallTown)]
    [InlineData(GameMode.TanksTF, MapID.MilitaryBase2)]
    public void NoControlsOverlapInTheLobbies(GameMode mode, MapID map)
    {
        var player = world.AddClient();
        world.Host(mode, map, player);
        world.Wait(1);
        Look(player, $"{mode} lobby");
        player.Press(Key.Escape);
        world.Wait(0.5);
        Look(player, $"{mode} pause window");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The duel's round banner, then its final window on the winner's and the loser's screens.</summary>
    [Fact]
    public void NoControlsOverlapInADuel()
    {
        var (a, b) = world.StartMatch(GameMode.Duel, MapID.Forts);
        world.Wait(3);
        a.Hit(b, 500);
        world.Wait(2);
        Look(a, "duel's round banner");
        world.Wait(3);
        // The hit above won round 1, so rounds 2 to 5 bring a to five wins, after which the final
        // windows must show.
        for (int round = 2; round <= 5; round++)
        {
            a.Hit(b, 500);
            world.Wait(4.5);
        }
        Assert.True(a.Sees("DuelVictory") && b.Sees("DuelDefeat"));
        Look(a, "duel's winner");
        Look(b, "duel's loser");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Notes what is wrong with what the player sees now, at every shape.</summary>
    private void Look(TestClient player, string what)
    {
        // Kept so that the presses that follow a look happen at the player's usual size.
        var usual = player.Feed.ScreenSize;
        foreach (var shape in Shapes)
        {
            player.Feed.ScreenSize = shape;
            // One frame must pass after the resize, or the rectangles read next would still be
            // those of the previous shape.
            world.Step();
            faults.AddRange(player.Get(() => Faults($"{what} at {shape.X}x{shape.Y}")));
        }
        player.Feed.ScreenSize = usual;
        world.Step();
    }

    /// <summary>
    /// Makes three passes over the current client's scene: clipped labels, loose text lying over
    /// controls, and objects that are only partly covered. It must run inside a client's Get, since
    /// the lookups in Scenes and Ui are static and take no client. The place given in where starts
    /// each message.
    /// </summary>
    private static List<string> Faults(string where)
    {
        var found = new List<string>();
        // Coverage is not considered here, so clipped text counts even when a window lies over it.
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Object.IsActive && label.IsClipped))
            found.Add($"{where}: \"{label.Text}\" ({Path(label.Object)}) is clipped");

        // Loose text must not lie over a control, as a counter over a button would.
        var controls = Scenes
            .FindAll<Control>()
            .Where(control =>
                control.Object.IsActive && control is not (PointerArea or ScrollList) && Ui.IsUncovered(control.Object)
            )
            .ToList();
        // Skips inactive, empty and covered labels, and those inside a control, which are that
        // control's own caption.
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (
                !label.Object.IsActive
                || label.Text.Length == 0
                || label.Object.GetInParents<Control>() is not null
                || !Ui.IsUncovered(label.Object)
            )
                continue;
            var text = Shown(label.Object);
            // Controls under the label's own parent are left out, as text often shares a row with
            // them. An overlap counts only above 2 pixels both ways: 40 by 2 passes, 40 by 3 is
            // reported.
            foreach (var control in controls.Where(control => !control.Object.IsWithin(label.Object.Parent!)))
                if (text.Intersection(Shown(control.Object)) is { Width: > 2, Height: > 2 })
                    found.Add($"{where}: \"{label.Text}\" ({Path(label.Object)}) lies over {Path(control.Object)}");
        }

        // A control or a text that is partly under something is drawn half hidden, as a panel's figure peeking out from
        // under a window would be; one wholly hidden is out of play.
        var targets = Scenes
            .FindAll<Control>()
            .Where(control => control is not (PointerArea or ScrollList))
            .Select(control => control.Object)
            .Concat(Scenes.FindAll<Label>().Where(label => label.Text.Length > 0).Select(label => label.Object));
        foreach (var target in targets)
        {
            // Anything showing 8 pixels or less in either direction is skipped, which keeps the
            // inset points below inside the area and in order: at a width of 9 they fall at 3 and
            // 6.
            if (!target.IsActive || Shown(target) is not { Width: > 8, Height: > 8 } area)
                continue;
            // Samples the centre and four points 3 pixels in from the corners, so a cover that
            // lies between them goes unnoticed.
            Vector2[] points =
            [
                area.Center,
                area.Min + new Vector2(3),
                area.Max - new Vector2(3),
                new(area.X + 3, area.Max.Y - 3),
                new(area.Max.X - 3, area.Y + 3),
            ];
            // Where the object's own list or frame is on top, the pixel is at its clipped edge rather than under anything.
            var covers = points
                .Select(point => Ui.HiderAt(target, point))
                .Where(cover => cover is null || !target.IsWithin(cover))
                .ToList();
            // A null means that nothing hides the point. One covered corner and four nulls is a
            // fault; five covered points mean wholly hidden and pass, as do five nulls.
            if (covers.Contains(null) && covers.Any(cover => cover is not null))
                found.Add(
                    $"{where}: {Path(target)} is partly covered by {string.Join(", ", covers.OfType<SceneObject>().Select(Path).Distinct())}"
                );
        }
        return found;
    }

    private static string Cover(SceneObject target, Vector2[] points) =>
        string.Join(
            ", ",
            points
                .Where(point => !Ui.IsUncoveredAt(target, point))
                .Select(point => Ui.At(point) is { } cover ? Path(cover) : "the screen's edge")
                .Distinct()
        );

    /// <summary>The part of an object's rectangle that the lists it sits in let show.</summary>
    private static Rect Shown(SceneObject target)
    {
        var area = Ui.ScreenRect(target);
        // Both the start and the step go through Parent, so a list is not clipped by itself and
        // the walk moves outward. Text in a list within a list is cut down by both.
        for (
            var list = target.Parent?.GetInParents<ScrollList>();
            list is not null;
            list = list.Object.Parent?.GetInParents<ScrollList>()
        )
            area = area.Intersection(Ui.ScreenRect(list.Object));
        return area;
    }

    /// <summary>
    /// Gives one level of parent only, which is enough to tell apart equal names in different
    /// panels; a root object gives just its own name.
    /// </summary>
    private static string Path(SceneObject target) => target.Parent is { } parent ? $"{parent.Name}/{target.Name}" : target.Name;
}
