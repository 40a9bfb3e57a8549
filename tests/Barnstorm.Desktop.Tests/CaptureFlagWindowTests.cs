using System.Diagnostics;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class CaptureFlagWindowTests(VirtualScreen screen) : IDisposable
{
    /// <summary>How far the view turns for a pixel of mouse motion.</summary>
    private const float DegreesPerPixel = 320f / VirtualScreen.Width;
    private const float Aligned = 14;
    private const float Arrived = 1.2f;

    /// <summary>The share of the error that one turn of the mouse takes away.</summary>
    private const float TurnShare = 0.8f;

    /// <summary>Degrees within which a turn counts as shown, and how long a turn is given to show.</summary>
    private const float TurnShown = 4;
    private static readonly TimeSpan TurnPatience = TimeSpan.FromSeconds(1.5);

    /// <summary>A corner nearer than this is where the rooster stands.</summary>
    private const float ShortestLeg = 0.4f;

    /// <summary>Somewhat narrower than a rooster, since the route runs close by walls.</summary>
    private const float BodyRadius = 0.3f;

    /// <summary>Where a walking rooster meets the scenery.</summary>
    private static readonly Vector3 Chest = new(0, 0.9f, 0);

    private readonly WindowPlay play = new();

    /// <summary>The second window's, so that neither window's pointer grab or stacking gets in the other's way.</summary>
    private readonly VirtualScreen other = VirtualScreen.Another();

    private static CaptureFlagManager Manager => CaptureFlagManager.instance!;

    [Fact]
    public void TwoRealWindowsPlayCaptureTheFlagFromTheMainMenuToTheResultWindow()
    {
        using var first = play.Open(screen);

        // A client without a window opens the room on the farm, and reports where the windows' roosters are.
        var witness = play.AddWitness();
        play.WaitFor("the first menu", () => first.IsReady);
        play.World.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        play.World.Wait(1);
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/CaptureFlag")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        witness.Press("MainMenu/Multiplayer");
        // The list waits for the lobby behind a loading panel; the button answers once that has gone.
        play.WaitFor("the room list", () => WindowPlay.Pressed(witness, "Browser/Create"));
        witness.Press("Creation/CaptureFlag");
        witness.Type("Creation/RoomTitle", "Case hunt");
        witness.Press("Creation/Farm2");
        witness.Press("Creation/Create");
        play.WaitFor(
            "the room",
            () => witness.Get(static () => CaptureFlagManager.instance.Exists() && GameController.instance.OurPlayer.Exists())
        );

        int firstRooster = play.Join(first, witness, more, button);
        using var second = play.Open(other);
        int secondRooster = play.Join(second, witness, more, button);
        play.WaitFor("the start", () => witness.Get(static () => Manager.isInitialized));
        var coins = (WindowPlay.Coins(first), WindowPlay.Coins(second));

        var team = witness.Get(() => CharacterMotor.Find(firstRooster)!.myTeam);
        var (ours, theirs) =
            team == TeamID.TeamA ? (SecretCaseID.CaseA, SecretCaseID.CaseB) : (SecretCaseID.CaseB, SecretCaseID.CaseA);
        first.Focus();
        screen.Xdotool("mousemove", VirtualScreen.Width / 2, VirtualScreen.Height / 2, "click", 1);
        for (int delivery = 1; delivery <= Manager_MaxScore(witness); delivery++)
        {
            Walk(firstRooster, theirs, home: false, "the take");
            Walk(firstRooster, ours, home: true, "the delivery");
        }
        play.WaitFor("the reward", () => WindowPlay.Coins(first) > coins.Item1 && WindowPlay.Coins(second) > coins.Item2);
        bool mates = witness.Get(() => CharacterMotor.Find(secondRooster)!.myTeam) == team;
        Assert.Equal((coins.Item1 + 10, coins.Item2 + (mates ? 10 : 5)), (WindowPlay.Coins(first), WindowPlay.Coins(second)));

        WindowPlay.Quit(first, second);

        // Walks the window's rooster along the navigation's route, turning it with the mouse as a player would.
        // To the other team's case to take it, or home to the own case's plinth to bring it in. On a busy machine the
        // window shows a turn late, so a new turn waits until the last one has shown.
        void Walk(int rooster, SecretCaseID to, bool home, string what)
        {
            bool walking = false;
            float? turningTo = null;
            var sinceTurn = Stopwatch.StartNew();
            play.WaitFor(
                what,
                () => witness.Get(() => CaseOf(theirs).caseState == (home ? CaseState.AtBase : CaseState.Captured)),
                prod: () =>
                {
                    var (at, yaw, target) = witness.Get(() =>
                    {
                        var body = CharacterMotor.Find(rooster)!.Object;
                        return (
                            body.Position,
                            body.Euler.Y,
                            NextCorner(body.Position, home ? CaseOf(to).startPos.Position : CaseOf(to).Object.Position)
                        );
                    });
                    var way = (target - at).Flat;
                    float error = Maths.AngleBetween(yaw, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
                    if (Math.Abs(error) > Aligned && walking)
                        screen.Xdotool("keyup", "w");
                    walking = Math.Abs(error) <= Aligned;
                    bool turnShown =
                        turningTo is not { } aim
                        || Math.Abs(Maths.AngleBetween(yaw, aim)) < TurnShown
                        || sinceTurn.Elapsed > TurnPatience;
                    if (Math.Abs(error) > 2 && turnShown)
                    {
                        float turn = error * TurnShare;
                        screen.Xdotool("mousemove_relative", "--", (int)(turn / DegreesPerPixel), 0);
                        turningTo = yaw + turn;
                        sinceTurn.Restart();
                    }
                    if (walking)
                        screen.Xdotool("keydown", "w");
                },
                period: 0.15,
                state: () =>
                    witness.Get(() =>
                        $"the rooster is at {CharacterMotor.Find(rooster)!.Object.Position}, the case {CaseOf(theirs).caseState}"
                    )
            );
            screen.Xdotool("keyup", "w");
        }
    }

    /// <summary>
    /// The corner of the route to a goal that a rooster here heads for: the first that lies beyond arriving distance. A
    /// rooster that lag carried wide of the route may not see that one past the corner it has just passed, and heads
    /// for the passed one until it does.
    /// </summary>
    private static Vector3 NextCorner(Vector3 at, Vector3 goal)
    {
        var route = Navigation.FindRoute(at, goal) ?? [goal];
        int ahead = route.FindIndex(corner => (corner - at).Flat.Length() > Arrived);
        if (ahead < 0)
            return goal;
        if (ahead > 0 && (route[ahead - 1] - at).Flat.Length() > ShortestLeg && !InSight(at, route[ahead]))
            return route[ahead - 1];
        return route[ahead];
    }

    /// <summary>Whether a rooster can walk straight from one place to the other without meeting a solid.</summary>
    private static bool InSight(Vector3 from, Vector3 to) =>
        !Physics.IsBlocked(from + Chest, to + Chest, BodyRadius, Layers.Solid);

    private static int Manager_MaxScore(TestClient witness) => witness.Get(static () => Manager.maxSecretsCount);

    private static SecretCase CaseOf(SecretCaseID id) => Manager.GetSecretCase(id)!;

    public void Dispose()
    {
        play.Dispose();
        other.Dispose();
    }
}
