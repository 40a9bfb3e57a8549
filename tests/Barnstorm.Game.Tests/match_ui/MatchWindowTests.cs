/*
 * Tests the match window and what surrounds it: pause settings, developer tools, death and
 * spectating, results and pay, chat, kick votes, name tags and damage numbers. Tests start real
 * rooms with one to four clients, or use OpenWindowAlone to build the window without a room. Four
 * supplies a full room with its host first, and AwaitEnd runs a period to its end and waits for a
 * results table. The clients share one world clock. Its frame time is raised to pass quickly over
 * long waits and lowered again before the end of a period, where timing matters.
 */
namespace Barnstorm.Game.Tests;

public sealed class MatchWindowTests : IDisposable
{
    private readonly TestWorld world = new() { FrameTime = 0.05 };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Three frags earn 6 as 3 of 10 among four players, but 16 as 3 of 5 among five. In the last
    /// row nobody scored, so a total of zero must still give 1.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 4, 6)]
    [InlineData(3, 5, 5, 16)]
    [InlineData(0, 0, 4, 1)]
    public void TheRewardIsAShareOfThePotInSinglePrecision(int frags, int totalFrags, int players, int reward) =>
        Assert.Equal(reward, MatchResults.BaseReward(frags, totalFrags, players));

    [Fact]
    public void TheFrameRateCounterStaysOnFromOneMatchToTheNext()
    {
        var player = world.Host(GameMode.PvP, MapID.Farm2);
        Assert.False(player.Sees("FrameRate"));
        player.Press(Key.Escape);
        player.Press("ShowFrameRate");
        player.Press("Menu");
        world.WaitUntil(() => player.Scene == GameContent.FirstScene);
        // The same client hosts again under a new room name, so the counter can only be on because
        // the client kept the setting.
        world.Host(GameMode.PvP, MapID.Farm2, player, room: "Again");
        Assert.True(player.Sees("FrameRate"));
        player.Press(Key.Escape);
        Assert.True(player.Get(static () => Scenes.Find<PauseWindow>()!.fpsToggle.IsOn));
    }

    [Fact]
    public void TheDeveloperToolsOpenFromThePauseWindowAndHearEveryPointer()
    {
        var player = world.Host(GameMode.PvP, MapID.Farm2);
        player.Press(Key.Escape);
        player.Press("OpenDeveloperTools");
        player.Press("PointerPad");
        player.Press("Capture");
        // The \1 demands that the release carry the same pointer number as the press, whatever
        // that number is.
        Assert.Matches("^ -(\\d+) PointerDown-  -\\1 PointerUp- $", player.Label("PointerLog"));
        Assert.True(player.Sees("DeveloperTools/DeveloperToolButtons/Capture"));
        player.Press(Key.Escape);
        Assert.False(player.Sees("DeveloperTools"));
    }

    [Fact]
    public void ADeadPlayerWatchesTheKillerAndMayGoOnAfterThreeSeconds()
    {
        var (killer, victim) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        killer.Hit(victim, 500);
        world.WaitUntil(() => victim.Sees("DeathScreen"));
        world.Wait(2.5);
        Assert.Equal(killer.Get(() => Network.LocalPlayer.Nickname), victim.Label("KillerName"));
        Assert.True(Vector3.Distance(killer.Position, victim.Get(() => CarOrPlayerSwitcher.instance.cam.Object.Position)) < 4);
        Assert.Equal(("1", "10"), (killer.Label("Kills"), killer.Label("BoardScore")));
        // Too early at about 2.5 seconds, so the key must be ignored and the death screen stay.
        victim.Press(Key.Space);
        Assert.True(victim.Sees("DeathScreen"));

        // Brings the total to about 3.1 seconds, just past the limit, and now the same key works.
        world.Wait(0.6);
        victim.Press(Key.Space);
        world.WaitUntil(() => victim.HitPoints == 100 && victim.Sees("MainUI"), within: 2);
    }

    [Fact]
    public void FourPlayersArePaidByTheirFragsOnceAndPlayOn()
    {
        var players = Four();
        // Zip stops after three pairs, so the fourth player only dies: 6 + 3 + 1 = 10 times.
        foreach (var (player, frags) in players.Zip([6, 3, 1]))
            for (int i = 0; i < frags; i++)
            {
                player.Hit(players[3], 500);
                world.WaitUntil(() => players[3].Sees("DeathScreen"));
                // Called directly because the key is refused for the first three seconds after a
                // death.
                players[3].Do(() => Scenes.Find<MyKillerWindow>()!.OnContinueClick());
                // Asks the next shooter's client, so the following hit is not sent while that
                // client still sees a dead target.
                world.WaitUntil(() => player.HitPointsOf(players[3]) > 0);
                world.Wait(3);
            }
        int[] Coins() => [.. players.Select(player => player.Get(() => LocalStore.currencyBalance))];
        var before = Coins();

        AwaitEnd(players, "Results");
        players[0].Press("PlayAgain");
        world.Wait(3);
        // Compares with the balance before the end, so the starting sum doesn't matter. With 6, 3,
        // 1 and 0 of the 10 frags the pay is 12, 6, 2 and 1. It is read three seconds after the
        // first player went on, so a second payment would show.
        Assert.Equal([12, 6, 2, 1], Coins().Zip(before, (now, then) => now - then));
        Assert.Equal("6", players[1].Label("RewardCoins"));
        Assert.Equal(("100", "0"), (players[0].Label("HitPoints"), players[0].Label("Kills")));
        Assert.True(players[0].Get(() => FPSCamera.instance.Enabled && Input.PointerCaptured));
    }

    [Fact]
    public void BothTeamsSeeTheTrueResult()
    {
        var (winner, loser) = world.StartMatch(GameMode.TeamFight, MapID.Farm2);
        winner.Hit(loser, 500);
        AwaitEnd([winner, loser], "TeamResults");
        Assert.True(winner.Sees("Victory") && loser.Sees("Defeat"));
        // The loser was killed before the period ended, so the results must have replaced the
        // death screen.
        Assert.False(loser.Sees("DeathScreen"));
        Assert.Equal(("10", "0"), (loser.Label("FinalScoreA"), loser.Label("FinalScoreB")));
        Assert.Equal("11", winner.Label("RewardCoins"));
    }

    [Fact]
    public void AClientThatEndsThePeriodLateShowsThePeriodAsItWas()
    {
        var (winner, loser) = world.StartMatch(GameMode.TeamFight, MapID.Farm2);
        winner.Hit(loser, 500);
        // Coarse frames pass over most of the period; the last second is left for the finer ones
        // set below.
        world.FrameTime = 0.2;
        world.Wait(winner.Get(() => GameController.instance.TimeUntilTheEndOfLevel) - 1);
        world.FrameTime = 0.05;
        // One long frame: meanwhile the other side has ended the period and sent out its counters and scores at nought.
        world.Freeze(loser);
        // Two seconds cover the one that was left, so the winner ends the period while the loser
        // is still frozen.
        world.Wait(2);
        Assert.True(winner.Sees("TeamResults"));
        world.Thaw(loser);
        world.WaitUntil(() => loser.Sees("TeamResults"));

        Assert.True(loser.Sees("Defeat"));
        Assert.Equal(("10", "0"), (loser.Label("FinalScoreA"), loser.Label("FinalScoreB")));
        // Rows read as kills, deaths, score. Sorting them in descending order makes the check
        // independent of the order in which the scene returns them.
        Assert.Equal(
            ["1 0 10", "0 1 0"],
            loser.Get(static () =>
                Scenes
                    .FindAll<TeamPlayerRowFinal>()
                    .Select(row => $"{row.kills.Text} {row.deaths!.Text} {row.score!.Text}")
                    .Order()
                    .Reverse()
                    .ToArray()
            )
        );
    }

    [Fact]
    public void LevelScoresAreADrawForBothTeamsWithoutAWinnersBonus()
    {
        var (a, b) = world.StartMatch(GameMode.TeamFight, MapID.Farm2);
        AwaitEnd([a, b], "TeamResults");
        Assert.All(
            [a, b],
            player => Assert.Equal((true, false, false), (player.Sees("Draw"), player.Sees("Victory"), player.Sees("Defeat")))
        );
        // Nobody scored, so this is the same 1 that the reward gives for zero frags out of zero.
        Assert.Equal("1", a.Label("RewardCoins"));
    }

    [Fact]
    public void ChatShowsNoTagsOfAPeerAndForgetsAfterThirtySeconds()
    {
        var reader = world.Host(GameMode.PvP, MapID.Farm2);
        var writer = world.Join(world.AddClient(() => StorageController.PlayerName = "<b>Rex"));
        writer.Press(Key.Enter);
        writer.Type("<color=#FF0000>" + new string('x', 100));
        reader.Hit(writer, 500);
        world.Wait(1);

        var lines = reader.Get(() => string.Join('\n', GameWindow.instance.chatLines.Select(line => line.Text)));
        Assert.DoesNotContain("<b>Rex", lines);
        // Strip removes the tags that still work. Had the writer's survived, they would vanish
        // here along with their letters; finding bRex and color=#FF0000 as plain text shows that
        // only the brackets were dropped.
        Assert.Contains("bRex : color=#FF0000xxx", RichText.Strip(lines));
        Assert.Contains("killed bRex", RichText.Strip(lines));
        // A hundred were typed, so the absence of a run of 60 shows that the message was cut.
        Assert.DoesNotContain(new string('x', 60), lines);
        world.Wait(30);
        Assert.Equal("", reader.Label("ChatLine0"));
    }

    [Fact]
    public void AKickAmongFourNeedsThreeVoters()
    {
        var players = Four();
        var (proposer, target) = (players[0], players[1]);
        // Starts a vote from the proposer's pause window, then has the given voters press the yes
        // key. Nobody is picked between KickOut and Kick, so the test relies on the window
        // offering players[1] first.
        void Vote(params TestClient[] voters)
        {
            proposer.Press(Key.Escape);
            proposer.Press("KickOut");
            proposer.Press("Kick");
            proposer.Press(Key.Escape);
            world.Wait(0.5);
            foreach (var voter in voters)
                voter.Press(Key.F1);
        }

        Vote(proposer, players[2]);
        // The master owns the scene's views as well as its rooster.
        proposer.Do(() =>
            KickOutController.instance.View.Send("VoteR", To.All, KickOutController.instance.View.Id, KickOutController.Yes)
        );
        world.Wait(0.5);
        // Two real votes came in; the extra one, sent under the id of a scene view, must not raise
        // the count to three.
        Assert.Equal("(2)", target.Label("VoteYesCount"));
        world.WaitUntil(() => target.Sees("VoteFailed"), within: 20);

        Vote(proposer, players[2], players[3]);
        world.WaitUntil(() => target.Sees("Kicked"), within: 20);
        world.WaitUntil(() => target.Scene == "MainMenu" && proposer.Get(() => GameController.instance.Players.Count) == 3);
    }

    [Fact]
    public void ADuelLeavesAWayToFireWhateverIsStored()
    {
        var player = world.AddClient(() => StorageController.AutoshootEnabled = true);
        OpenWindowAlone(player, GameMode.Duel);
        Assert.True(player.Sees("Shoot"));
        // The stored choice stays on while the controller's own copy is off, so the mode overrides
        // the setting without overwriting it.
        Assert.True(player.Get(() => StorageController.AutoshootEnabled && !GameInputController.instance.autoshootEnabled));
    }

    [Theory]
    [InlineData(GameMode.PvP, true)]
    [InlineData(GameMode.Sandbox, true)]
    [InlineData(GameMode.Duel, false)]
    [InlineData(GameMode.BattleRoyaleTeams, false)]
    [InlineData(GameMode.Racing, false)]
    [InlineData(GameMode.TanksTF, false)]
    public void ThePauseWindowOffersAutomaticFireOnlyWhereItCanBeUsed(GameMode mode, bool offered)
    {
        var player = world.AddClient();
        OpenWindowAlone(player, mode);
        player.Press(Key.Escape);
        // Proves that the pause window is open; otherwise a missing Autoshoot could just mean that
        // nothing was shown.
        Assert.True(player.Sees("LookSpeed"));
        Assert.Equal(offered, player.Sees("Autoshoot"));
    }

    [Fact]
    public void NamesCanBeHiddenWhereThereAreNoNameTags()
    {
        var player = world.AddClient();
        OpenWindowAlone(player, GameMode.TanksTF);

        player.Press(Key.Escape);
        player.Press("HideNames");

        // Confirms that the mode has no name tag manager, so the press above had to work without
        // one.
        Assert.True(player.Get(() => HUDManager.instance == null));
    }

    [Fact]
    public void AnEnemyInViewHasATagAPortraitAndDamageNumbers()
    {
        var (us, enemy) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        // Single throws unless there is exactly one tag, so a tag for the player's own rooster
        // would fail too.
        bool IsTagged() => us.Get(() => !HUDManager.instance!.huds.Single().hidden);
        us.Teleport(0, 0, -4);
        enemy.Teleport(0, 0, 4);
        world.Wait(3);
        us.AimAt(enemy);
        world.WaitUntil(IsTagged, within: 3);
        Assert.True(us.Get(() => Scenes.FindAll<PlayerDeathmatchListItem>().Count(row => row.photo.Texture != null) == 2));

        us.Do(() => HUDManager.instance!.ShowTextDamage(13 * 1.6f, new Vector3(0, 1, 4)));
        Assert.Equal("20.8", us.Label("DamageNumber"));

        // We stand at Z -4 and the enemy at Z 4, so aiming at Z -12 turns the view away from both
        // the enemy and the number.
        us.AimAt(new Vector3(0, 1, -12));
        world.WaitUntil(() => !IsTagged(), within: 3);
        Assert.False(us.Sees("DamageNumber"));
    }

    [Fact]
    public void TheDeadStepThroughTheLivingAndFollowAKillerOfTheirKiller()
    {
        var players = Four();
        var dead = players[0];
        // Gives the view id of the rooster that the spectator camera follows, which can be
        // compared with a PlayerId.
        int Watched() => dead.Get(() => CarOrPlayerSwitcher.instance.killerCamera.target!.Get<CharacterMotor>()!.ViewID);
        players[3].Hit(dead, 500);
        world.Wait(1.5);
        Assert.Equal(players[3].PlayerId, Watched());

        // From players[3] the step wraps round to players[1], passing over players[0], who is
        // dead.
        dead.Press("NextPlayer");
        Assert.Equal(players[1].PlayerId, Watched());

        // The rooster being watched is killed, so the camera must move on to its killer without a
        // key press.
        players[2].Hit(players[1], 500);
        world.Wait(0.5);
        Assert.Equal(players[2].PlayerId, Watched());
    }

    /// <summary>The match window of a mode, without a room or a map.</summary>
    private void OpenWindowAlone(TestClient player, GameMode mode)
    {
        player.Do(() =>
        {
            // Set before the scene loads, as the window is built for the mode during the load.
            MultiplayerController.gameType = mode;
            Scenes.Register(
                "Window",
                () =>
                {
                    // The controller is added disabled, so the window has one to refer to without
                    // a match running.
                    new SceneObject("Match").Add(new GameController { Enabled = false });
                    var window = MatchWindow.Build();
                    window.inventaryWidget.Enabled = false;
                    window.HideNetworkConnectionPanel();
                }
            );
            Scenes.Load("Window");
        });
        world.Step();
    }

    /// <summary>
    /// The elements are evaluated left to right, so the host is created first and players[0] is the
    /// room's master.
    /// </summary>
    private TestClient[] Four() => [world.Host(GameMode.PvP, MapID.Farm2), world.Join(), world.Join(), world.Join()];

    /// <summary>
    /// Takes the remaining time from the first player, covers all but the last second in 0.2 second
    /// frames, then goes back to 0.05 and waits until the table shows for all the given players.
    /// </summary>
    private void AwaitEnd(TestClient[] players, string table)
    {
        world.FrameTime = 0.2;
        world.Wait(players[0].Get(() => GameController.instance.TimeUntilTheEndOfLevel) - 1);
        world.FrameTime = 0.05;
        world.WaitUntil(() => players.All(player => player.Sees(table)));
    }
}
