/*
 * Plays a battle royale alone, one in teams, and a duel, saving a picture at each stage. Hits of
 * 500 stand in for the fighting, and their order decides which window appears, because a match
 * ends once one side is left. The two royale scenarios first wait for the lobby to finish. Team
 * reads the side a client is on from that client's own game.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The windows of a battle royale and of a duel, as a player reaches them.</summary>
internal sealed class RoyaleAndDuelPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.InEveryLanguage("Royale", Alone);
        gallery.InEveryLanguage("RoyaleTeams", Teams);
        gallery.InEveryLanguage("Duel", Duel);
    }

    private static TeamID Team(TestClient client) => client.Get(static () => GameController.instance.OurPlayer!.myTeam);

    private static void Alone(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.Host(
            GameMode.BattleRoyalePvP,
            MapID.Farm2,
            world.AddClient(() => StorageController.LanguageCode = language, studio.Attach)
        );
        world.Wait(3);
        studio.Save($"{prefix}-Alone", us.Engine);
        var (rival, third) = (world.Join(), world.Join());
        world.Wait(1);
        studio.Save($"{prefix}-Lobby", us.Engine);
        // The lobby's countdown is long, so larger frames are used from here on.
        world.FrameTime = 0.1;
        world.WaitUntil(() => !us.Get(static () => BattleRoyaleLobby.isWaiting), within: 40);
        world.Wait(1);
        studio.Save($"{prefix}-Arena", us.Engine);
        // We fall first, while two others are still alive, so the standings appear. The hit on the
        // third rooster then leaves a single survivor and brings the results.
        rival.Hit(us, 500);
        world.Wait(2);
        studio.Save($"{prefix}-Standings", us.Engine);
        rival.Hit(third, 500);
        world.Wait(4);
        studio.Save($"{prefix}-Results", us.Engine);
    }

    private static void Teams(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var host = world.Host(GameMode.BattleRoyaleTeams, MapID.Island);
        // Our client joins a room that another client hosts.
        var us = world.Join(world.AddClient(() => StorageController.LanguageCode = language, studio.Attach));
        var (third, fourth) = (world.Join(), world.Join());
        world.FrameTime = 0.1;
        world.WaitUntil(() => !us.Get(static () => BattleRoyaleLobby.isWaiting), within: 40);
        world.Wait(1);
        // Teams are read only after the lobby is over, and sides are sorted by comparing with
        // ours. The steps below need two foes and one mate among the four clients.
        var foes = world.Clients.Where(client => Team(client) != Team(us)).ToList();
        var mate = world.Clients.First(client => client != us && !foes.Contains(client));
        // Our death alone does not end the match, because the mate still stands for our team. Once
        // the mate has beaten both foes, the results follow.
        foes[0].Hit(us, 500);
        world.Wait(2.5);
        studio.Save($"{prefix}-Death", us.Engine);
        mate.Hit(foes[0], 500);
        mate.Hit(foes[1], 500);
        world.Wait(2);
        studio.Save($"{prefix}-Results", us.Engine);
        // Counts as a use of the named clients, which otherwise take part only through
        // world.Clients.
        _ = (host, third, fourth);
    }

    private static void Duel(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.Host(
            GameMode.Duel,
            MapID.Forts,
            world.AddClient(() => StorageController.LanguageCode = language, studio.Attach)
        );
        world.Wait(1);
        studio.Save($"{prefix}-Lobby", us.Engine);
        var rival = world.Join();
        world.Wait(0.8);
        studio.Save($"{prefix}-Start", us.Engine);
        world.Wait(2);
        studio.Save($"{prefix}-Hud", us.Engine);
        us.Hit(rival, 500);
        world.Wait(1.5);
        studio.Save($"{prefix}-Round", us.Engine);
        // With the hit above, this makes five rounds won. The wait comes before each hit because
        // the next round has to begin first.
        for (int round = 0; round < 4; round++)
        {
            world.Wait(4.5);
            us.Hit(rival, 500);
        }
        world.Wait(2.5);
        studio.Save($"{prefix}-Results", us.Engine);
        // The rival asks for the rematch, so the picture shows how that reaches our side.
        rival.Press("DuelPlayAgain");
        world.Wait(1.5);
        studio.Save($"{prefix}-Rematch", us.Engine);
    }
}
