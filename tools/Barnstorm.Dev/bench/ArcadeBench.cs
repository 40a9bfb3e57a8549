/*
 * Measures the extra frame time of a running arcade machine by timing the same window and scene
 * with the game on and then off. Run places the machine in front of the player, starts it, and
 * alternates the two states through LetPlay, so that the difference leaves out what the rest of
 * the scene costs.
 */
using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>What an arcade machine in play costs a frame, in a real window, before the player's eyes.</summary>
internal sealed class ArcadeBench : IBench
{
    private const int Frames = 120;

    public string Name => "arcade";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var game = new WindowedClient();
        game.World.OpenMap(game.Client, MapID.Empty2Grass);
        game.Client.Do(static () =>
        {
            var player = GameController.instance.OurPlayer!.Object;
            var at = player.Position + player.Rotation * new Vector3(0, 0, 1.8f);
            Network.SpawnRoomObject("Arcade Machine", at, player.Rotation);
        });
        // These frames are not timed, so the spawned machine has settled in before it is used.
        for (int frame = 0; frame < 60; frame++)
            game.Frame();
        game.Client.Do(static () => Scenes.Find<RunoMiniGameInventoryObject>()!.Interact());

        var (playing, idle, pictures) = (double.MaxValue, double.MaxValue, 0);
        for (int round = 0; round < 3; round++)
        {
            LetPlay(game.Client, true);
            var before = Pictures(game.Client);
            // The fastest of three rounds is kept for each state, since interruptions can only
            // make a round slower.
            playing = Math.Min(playing, MillisecondsPerFrame(game));
            pictures = Pictures(game.Client) - before;
            LetPlay(game.Client, false);
            idle = Math.Min(idle, MillisecondsPerFrame(game));
        }
        Console.Error.WriteLine($"The screen drew {pictures} pictures in {Frames} frames of {playing:0.#} ms.");
        // Noise can make the idle time the longer one, so the cost stops at zero.
        yield return ("arcade_frame_ms", Math.Max(0, playing - idle));
        yield return ("arcade_pictures_per_frame", (double)pictures / Frames);
    }

    /// <summary>Keeps the runner's world scrolling and its screen drawing, or stops both.</summary>
    private static void LetPlay(TestClient client, bool play) =>
        client.Do(() =>
        {
            Runo_LevelManager.instance!.Enabled = play;
            // The runner is off in both states, so it differs in neither timing.
            Runo_GameController.instance!.player.Enabled = false;
        });

    private static int Pictures(TestClient client) => client.Get(static () => Runo_LevelManager.instance!.Drawings);

    private static double MillisecondsPerFrame(WindowedClient game)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < Frames; frame++)
            game.Frame();
        return clock.Elapsed.TotalMilliseconds / Frames;
    }
}
