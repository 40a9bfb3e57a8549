/*
 * Runs capture the flag between two or three clients and checks how the cases move between base,
 * carrier and ground, how scores and pay follow, and how the markers are drawn. Started gives two
 * clients on opposite sides. Take and Deliver then move the other side's case and return only when
 * every client agrees on its state, so a test can go straight on to its checks. The remaining
 * tests send messages by hand, slow the network or change one client's state, to show that scores
 * and cases hold up. Take has to come before Deliver.
 */
namespace Barnstorm.Game.Tests;

/// <summary>Capture the flag played by whole clients, from the first take to the result window.</summary>
public sealed class CaptureFlagTests : MatchTest
{
    /// <summary>
    /// The manager is a static of the game, and each client has its own. The helper is therefore
    /// called inside a client's Get or Do, and the answer is that client's view of the case.
    /// </summary>
    private static SecretCase CaseOf(SecretCaseID id) => CaptureFlagManager.instance!.GetSecretCase(id)!;

    private static Vector3 HomeOf(SecretCaseID id) => CaseOf(id).startPos.Position;

    /// <summary>
    /// A side carries the other side's case: TeamA goes for CaseB, and any other team value for
    /// CaseA.
    /// </summary>
    private static SecretCaseID EnemyCaseOf(TeamID team) => team == TeamID.TeamA ? SecretCaseID.CaseB : SecretCaseID.CaseA;

    private static SecretCaseID OwnCaseOf(TeamID team) => team == TeamID.TeamA ? SecretCaseID.CaseA : SecretCaseID.CaseB;

    /// <summary>
    /// Inactive objects are searched too, so the widget is found even while it is hidden.
    /// </summary>
    private static CaptureFlagWidget Widget => Scenes.Find<CaptureFlagWidget>(includeInactive: true)!;

    private static TeamID TeamOf(TestClient client) => client.Get(static () => Us.myTeam);

    private (TestClient A, TestClient B) Started()
    {
        var (a, b) = World.StartMatch(GameMode.CaptureFlag, MapID.Farm2);
        // CaseOf uses the manager and its cases without checking for null, so no test may go on
        // before every client's manager is ready.
        World.WaitUntil(() => World.Clients.All(client => client.Get(static () => CaptureFlagManager.instance!.isInitialized)));
        // The tests work out whose case is whose from the team, and a pair on the same side would
        // make those choices meaningless.
        Assert.NotEqual(TeamOf(a), TeamOf(b));
        return (a, b);
    }

    private static CaseState StateOn(TestClient client, SecretCaseID id) => client.Get(() => CaseOf(id).caseState);

    /// <summary>Walks onto the other team's case and waits for everybody to see it taken.</summary>
    private void Take(TestClient taker)
    {
        var enemy = EnemyCaseOf(TeamOf(taker));
        // Goes to where the taker's own copy shows the case at this moment, which need not be its
        // base.
        taker.Teleport(taker.Get(() => CaseOf(enemy).Object.Position));
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, enemy) == CaseState.Captured));
    }

    /// <summary>
    /// Carries the case to the home of the carrier's own case, stopping 1.5 units beside it. The
    /// carrier must already hold the other side's case: one that was never taken is at its base, so
    /// the wait would end at once and prove nothing.
    /// </summary>
    private void Deliver(TestClient carrier)
    {
        var team = TeamOf(carrier);
        carrier.Teleport(carrier.Get(() => HomeOf(OwnCaseOf(team))) + new Vector3(1.5f, 0, 0));
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, EnemyCaseOf(team)) == CaseState.AtBase));
    }

    [Fact]
    public void ATakenCaseIsDroppedReturnedAndDeliveredAndTheThirdDeliveryPaysOnce()
    {
        var (a, b) = Started();
        Assert.True(a.Sees("TeamACaseHome") && b.Sees("TeamBCaseHome"));

        Take(a);
        Assert.True(a.Sees("We took their case!") && a.Sees("DeliverToBase"));
        Assert.True(b.Sees("They took our case!") && !b.Sees("DeliverToBase"));

        a.Hit(b, 0);
        // Felling the carrier is what makes the case drop.
        b.Hit(a, 500);
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, EnemyCaseOf(TeamOf(a))) == CaseState.Dropped));
        // The dead see their window again only once they are back.
        Assert.True(b.Sees("They dropped our case!"));
        // ActiveSelf tells an object's own switch whatever its parents do, so the notices can be
        // checked while a's window is hidden.
        Assert.True(
            a.Get(static () => Widget.We_have_drop_enemy_case.ActiveSelf && !Widget.DeliverToBaseNotification.ActiveSelf)
        );
        // WaitUntil returns the seconds it took, counted from when all clients saw the drop. A
        // dropped case lies for about half a minute before it goes home alone, and the limit of 40
        // lets the range below judge the time.
        double waited = World.WaitUntil(
            () => World.Clients.All(client => StateOn(client, EnemyCaseOf(TeamOf(a))) == CaseState.AtBase),
            within: 40
        );
        Assert.InRange(waited, 26, 31);
        Assert.True(b.Sees("Our case is back home"));
        Assert.True(a.Get(static () => Widget.Enemy_case_has_returned.ActiveSelf));

        // Read after the drop and the return but before the deliveries, so the 10 coins at the end
        // stand for the whole win, paid once.
        int coins = a.Get(static () => LocalStore.currencyBalance);
        World.WaitUntil(() => a.Sees("Continue"));
        a.Press("Continue");
        // Full health shows that a is back on its feet, which it must be before it can take the
        // case again.
        World.WaitUntil(() => a.HitPoints == 100);
        for (int delivery = 1; delivery <= 3; delivery++)
        {
            Take(a);
            Deliver(a);
            // Only the first two scores are read from the label, since the third delivery ends the
            // match and brings up the results.
            if (delivery < 3)
                Assert.Equal(delivery.ToString(), b.Label(TeamOf(a) == TeamID.TeamA ? "TeamACaseScore" : "TeamBCaseScore"));
        }
        World.WaitUntil(() => a.Sees("CaseResults") && b.Sees("CaseResults"));
        Assert.True(a.Sees("Victory") && b.Sees("Defeat"));

        // Somebody joins just after the end, and the master sends the winning scores again.
        World.Join(team: TeamID.TeamB);
        World.Wait(2);
        Assert.Equal(coins + 10, a.Get(static () => LocalStore.currencyBalance));
        // The scores are back at nought after the end, and the winning ones sent again for the
        // newcomer must not bring them back.
        Assert.Equal("0", a.Get(static () => CaptureFlagManager.instance!.teamAscore.ToString()));
    }

    [Fact]
    public void AFelledCarrierTakesTheCaseAgainWhereItLies()
    {
        var (a, b) = Started();
        var enemy = EnemyCaseOf(TeamOf(a));
        Take(a);
        b.Hit(a, 500);
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, enemy) == CaseState.Dropped));
        World.WaitUntil(() => a.Sees("Continue"));
        // These pauses stay well under the half minute after which a dropped case goes home, so it
        // must still lie there when a returns.
        World.Wait(4);
        a.Press("Continue");
        World.WaitUntil(() => a.HitPoints == 100);
        World.Wait(1);
        Assert.Equal(CaseState.Dropped, StateOn(a, enemy));
        var lying = a.Get(() => CaseOf(enemy).Object.Position);
        // Three units away is beyond reach, so the case is taken by walking up to it with W held,
        // as a player would, and not by landing on it.
        a.Teleport(lying + new Vector3(3, 0, 0));
        World.Wait(0.5);
        a.AimAt(lying + Vector3.Up * 0.5f);
        a.Hold(Key.W, 1.5);
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, enemy) == CaseState.Captured), within: 5);
    }

    [Fact]
    public void ADeliveredCaseStaysHomeWhenTheCarriersFramesAreLongAndTheMasterHearsLate()
    {
        var (a, b) = Started();
        var team = TeamOf(b);
        var home = b.Get(() => HomeOf(OwnCaseOf(team)));
        // A slow machine: each frame covers the longest step, which carries a gliding copy all the way to its pose.
        (World.FrameTime, World.Network.Delay) = (Time.MaxDelta, 0.1);
        Take(b);
        // The carrier comes up to the ring, waits, and steps into it: the master, hearing late, saw the case just there.
        b.Teleport(home - new Vector3(5.5f, 0, 0));
        World.Wait(1);
        // A step of 0.4 units takes the carrier from outside the ring, at 5.5 from its home, to
        // inside it at 5.1.
        b.Teleport(home - new Vector3(5.1f, 0, 0));
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, EnemyCaseOf(team)) == CaseState.AtBase));
        // Three more seconds give late messages and poses time to arrive; a case taken a second
        // time would show up in the checks below.
        World.Wait(3);

        Assert.All(World.Clients, client => Assert.Equal(CaseState.AtBase, StateOn(client, EnemyCaseOf(team))));
        // The state alone could be right while the case still stood where it was delivered. Its
        // object must also be far from the carrier's home, back at its own base.
        Assert.All(
            World.Clients,
            client => Assert.True(Vector3.Distance(client.Get(() => CaseOf(EnemyCaseOf(team)).Object.Position), home) > 50)
        );
        // The larger of the two scores serves whichever side b is on. A delivery counted twice
        // would give 2.
        Assert.Equal(
            1,
            a.Get(static () => Math.Max(CaptureFlagManager.instance!.teamAscore, CaptureFlagManager.instance.teamBscore))
        );
    }

    [Fact]
    public void AMasterWithoutItsOwnPlayerStillCountsTheDeliveryAndSendsTheCaseHomeAndPaysNobody()
    {
        var (a, b) = Started();
        // The master counts deliveries for everyone, so doing it must not depend on a rooster of
        // its own.
        a.Do(static () => GameController.instance.OurPlayer = null);
        int coins = a.Get(static () => LocalStore.currencyBalance);
        for (int delivery = 1; delivery <= 3; delivery++)
        {
            Take(b);
            Deliver(b);
            // Read straight after each delivery, the third included, because the scores do not
            // stay up once the match is over.
            Assert.Equal(
                delivery,
                a.Get(static () => Math.Max(CaptureFlagManager.instance!.teamAscore, CaptureFlagManager.instance.teamBscore))
            );
        }
        World.WaitUntil(() => a.Sees("CaseResults") && b.Sees("CaseResults"));
        World.Wait(1);
        Assert.Equal(coins, a.Get(static () => LocalStore.currencyBalance));
    }

    [Fact]
    public void TheWinningScoresSentAgainJustAfterTheEndNeitherEndNorPayASecondTimeAndTheCarriersNoticeGoes()
    {
        var (a, b) = Started();
        var carrier = a;
        // Two deliveries and a third take leave the carrier one short of winning with the case
        // still in hand, so the end has to come from the scores sent below.
        for (int delivery = 1; delivery <= 2; delivery++)
        {
            Take(carrier);
            Deliver(carrier);
        }
        Take(carrier);
        Assert.True(carrier.Sees("DeliverToBase"));
        int coins = carrier.Get(static () => LocalStore.currencyBalance);
        // The carrier's side gets the winning 3 and the other side 2: a carrier of TeamA gives (3,
        // 2).
        var (scoreA, scoreB) = TeamOf(carrier) == TeamID.TeamA ? ((byte)3, (byte)2) : ((byte)2, (byte)3);
        // Sent from a, the master, because the same message from another client changes nothing.
        void SendWinningScores() =>
            a.Do(() => CaptureFlagManager.instance!.View.Send(nameof(CaptureFlagManager.UpdScoresR), To.All, scoreA, scoreB));
        // Each end of the match on the carrier's client leaves one line in its log, so two ends
        // would leave two.
        carrier.Do(static () => GameController.MatchFinidhed += () => Log.Message("the match ends"));
        SendWinningScores();
        // The pause lets the first scores end the match before the second ones arrive.
        World.Wait(0.3);
        SendWinningScores();
        World.Wait(2);
        Assert.Single(carrier.Logged, line => line == "the match ends");
        Assert.Equal(coins + 10, carrier.Get(static () => LocalStore.currencyBalance));
        Assert.False(carrier.Get(static () => Widget.DeliverToBaseNotification.ActiveSelf));
        Assert.All(World.Clients, client => Assert.Equal(CaseState.AtBase, StateOn(client, EnemyCaseOf(TeamOf(carrier)))));
    }

    [Fact]
    public void ACaseSentHomeWhileItLiesDroppedNeitherReturnsAgainNorLooksDroppedToANewcomer()
    {
        var (a, b) = Started();
        var taken = EnemyCaseOf(TeamOf(a));
        Take(a);
        b.Hit(a, 500);
        World.WaitUntil(() => World.Clients.All(client => StateOn(client, taken) == CaseState.Dropped));
        // One list serves the handlers of both clients, so a return on either one shows up.
        var returns = new List<string>();
        foreach (var client in World.Clients)
            client.Do(() =>
            {
                // The handler is added before the reset, so a return announced by the reset itself
                // would be caught as well.
                SecretCase.FlagReturnedAfterDrop += _ => returns.Add("returned");
                CaseOf(taken).Reset();
            });
        var late = World.Join(team: TeamID.TeamA);
        // Longer than the half minute a dropped case lies, so a return timer left running by the
        // drop would go off within it.
        World.Wait(32);
        Assert.Empty(returns);
        Assert.Equal(CaseState.AtBase, StateOn(late, taken));
    }

    [Fact]
    public void TwoPlayersTakingTheCaseAtOnceAgreeThatTheLowerViewIdCarriesIt()
    {
        var (a, b) = Started();
        var third = World.Join();
        World.Wait(1);
        // The newcomer may land on either side. The pair that competes is the newcomer and whoever
        // shares its side, since both must want the same case.
        var (first, second) = TeamOf(third) == TeamOf(a) ? (a, third) : (b, third);
        var taken = EnemyCaseOf(TeamOf(first));
        // The newcomer asks first, so having asked first cannot be what decides.
        foreach (var picker in (TestClient[])[second, first])
            picker.Do(() => CaseOf(taken).SetOwner(Us));
        World.Wait(1);
        // The lower id is worked out from both players, without relying on the order in which they
        // joined.
        int lower = Math.Min(first.PlayerId, second.PlayerId);
        Assert.All(World.Clients, client => Assert.Equal(lower, client.Get(() => CaseOf(taken).currentOwner!.ViewID)));
    }

    [Fact]
    public void MessagesFromTheWrongSenderChangeNothing()
    {
        var (a, b) = Started();
        var ours = OwnCaseOf(TeamOf(b));
        var theirs = EnemyCaseOf(TeamOf(b));
        int rooster = a.PlayerId;
        // Four messages from b, who is neither the master nor a's rooster: a score of 3 to 3, a
        // start, a secured flag, and b's own case taken in a's name. The last would be a fair move
        // if a had sent it, so only the sender can rule it out.
        b.Do(() =>
        {
            var manager = CaptureFlagManager.instance!;
            manager.View.Send(nameof(CaptureFlagManager.UpdScoresR), To.All, (byte)3, (byte)3);
            manager.View.Send(nameof(CaptureFlagManager.StartCFGame), To.All);
            manager.View.Send(nameof(CaptureFlagManager.OnFlagSecuredR), To.All, (byte)theirs);
            CaseOf(ours).View.Send(nameof(SecretCase.SetOwnerR), To.All, rooster);
        });
        World.Wait(1);
        Assert.All(
            World.Clients,
            client =>
                Assert.Equal(
                    (0, 0),
                    client.Get(static () =>
                        ((int)CaptureFlagManager.instance!.teamAscore, (int)CaptureFlagManager.instance.teamBscore)
                    )
                )
        );
        Assert.All(World.Clients, client => Assert.Equal(CaseState.AtBase, StateOn(client, ours)));

        var carried = EnemyCaseOf(TeamOf(a));
        Take(a);
        // Here the case really is carried, so a drop would be possible, but it comes from b and
        // not from the carrier.
        b.Do(() => CaseOf(carried).View.Send(nameof(SecretCase.DropR), To.All, Network.Time));
        World.Wait(1);
        Assert.All(World.Clients, client => Assert.Equal(CaseState.Captured, StateOn(client, carried)));
    }

    [Fact]
    public void TheMarkerOverACarrierStandsOnItsNameTagAndLeavesTheNameInSight()
    {
        var (a, b) = Started();
        Take(a);
        // Standing 8 units away and aiming at a brings the marker and the name tag onto b's screen
        // together.
        b.Teleport(a.Position + new Vector3(0, 0, 8));
        World.Wait(1);
        b.AimAt(a);
        World.Wait(1);
        var taken = EnemyCaseOf(TeamOf(a));
        var (marker, tag) = b.Get(() =>
        {
            // Single also checks that there is exactly one marker for this case and one name tag,
            // and throws otherwise.
            var shown = Scenes.FindAll<SecretCaseHUD>().Single(hud => hud.secretCaseID == taken);
            return (Ui.ScreenRect(shown.Object), Ui.ScreenRect(HUDManager.instance!.huds.Single().playerName.Object));
        });
        // An empty rectangle overlaps nothing, so without this the next check could pass with no
        // marker shown.
        Assert.True(marker.Width > 0 && tag.Width > 0);
        // A height of zero or less means the rectangles lie apart or only touch.
        Assert.True(marker.Intersection(tag).Height <= 0, $"the marker {marker} covers the name {tag}");
    }

    [Fact]
    public void TheMarkerOverADroppedCaseStandsAboveItsReturnDial()
    {
        var (a, b) = Started();
        var taken = EnemyCaseOf(TeamOf(a));
        Take(a);
        // Done before the blow, so that b already stands near the place where the case will drop.
        b.Teleport(a.Position + new Vector3(0, 0, 8));
        b.Hit(a, 500);
        World.WaitUntil(() => StateOn(b, taken) == CaseState.Dropped);
        World.Wait(1);
        b.AimAt(b.Get(() => CaseOf(taken).Object.Position));
        World.Wait(0.5);
        var (markerFoot, dialTop) = b.Get(() =>
        {
            var dial = CaseOf(taken).dropImgCanvas;
            // Half the dial's height in the world is its size times its scale, halved: a size of 3
            // at a scale of 0.5 gives 0.75. Added above the dial's middle below, it gives the top
            // edge, which is then turned into a screen position.
            var halfHeight = UiRect.Of(dial).ExtraSize.Y * dial.LocalScale.Y / 2;
            var marker = Scenes.FindAll<SecretCaseHUD>().Single(hud => hud.secretCaseID == taken);
            return (
                marker.myRectTransform.AnchoredPosition.Y,
                HUDManager.instance!.GetScreenPos(dial.Position + Vector3.Up * halfHeight).Y
            );
        });
        // Screen heights grow upwards here, so a foot at or above the dial's top leaves the dial
        // uncovered.
        Assert.True(markerFoot >= dialTop, $"the marker's foot at {markerFoot} lies on the dial, whose top is at {dialTop}");
    }

    [Fact]
    public void ACarriedCaseStaysOutOfItsCarriersFirstPersonViewAndInEverybodyElses()
    {
        var (a, b) = Started();
        var taken = EnemyCaseOf(TeamOf(a));
        // How many of the case's drawn parts the first-person camera leaves out.
        int Unseen(TestClient client) =>
            client.Get(() =>
                MeshRenderer
                    .ShownUnder(CaseOf(taken).casePivot)
                    .Count(part => !Layers.FirstPersonView.Contains(part.Object.Layer))
            );
        // With nothing left out before the take, parts missing afterwards can only come from the
        // carrying.
        Assert.Equal(0, Unseen(a));
        Take(a);
        Assert.True(Unseen(a) > 0);
        Assert.Equal(0, Unseen(b));
        Deliver(a);
        // Delivery must undo the change, or the case would stay invisible to its last carrier.
        Assert.Equal(0, Unseen(a));
    }
}
