/*
 * Runs the game for many rounds to find errors, differences between runs and leaks. Two tests
 * leave the play to Soak, once over UDP and once on the virtual network, where the same seed must
 * give the same result. The third goes back and forth between menu and match, and compares object
 * counts, static listeners and weak references at the end.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Barnstorm.Game.Tests;

public class EnduranceTests
{
    [Fact]
    public void SixClientsOnRandomInputLogNoErrorAndAgree()
    {
        using var soak = new Soak(seed: 3, overUdp: true);
        soak.PlayRound(seconds: 12);
        soak.PlayRound(seconds: 12);
    }

    [Fact]
    public void ASeedOnTheVirtualNetworkReplaysTheSameRun()
    {
        // Both results are turned to text before the soak is disposed, and the first run is over
        // before the second begins.
        static (string, string) Play()
        {
            using var soak = new Soak(seed: 1327, overUdp: false);
            soak.PlayRound(seconds: 8);
            soak.PlayRound(seconds: 8);
            return ($"{soak.Fingerprint}", $"{soak.Tally}");
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void ThirtyRoundsOfMenuAndMatchLeaveNothingBehind()
    {
        using var world = new TestWorld { FrameTime = 0.05 };
        var client = world.AddClient();
        var scenes = new List<WeakReference>();
        var counts = new List<(int Objects, int Listeners)>();
        for (var round = 0; round < 30; round++)
        {
            world.Host(round % 2 == 0 ? GameMode.FreeMode : GameMode.TeamFight, MapID.Farm2, client, room: $"Round {round}");
            client.Hold(Key.MouseLeft, 0.5);
            // Weak references do not keep their targets alive. Two a round make 60 in all.
            scenes.Add(client.Get(static () => new WeakReference(GameController.instance.OurPlayer)));
            scenes.Add(client.Get(static () => new WeakReference(ArenaScript.instance)));
            client.Press(Key.Escape);
            client.Press("Menu");
            world.WaitUntil(() => client.Scene == GameContent.FirstScene);
            world.Wait(1);
            counts.Add(client.Get(static () => (Scenes.Roots.Sum(root => root.Tree().Count), CountStaticListeners())));
        }

        // The object count may vary, so the last is held against the highest of the first five;
        // listeners must match exactly.
        Assert.True(counts[^1].Objects <= counts[..5].Max(count => count.Objects), string.Join(' ', counts));
        Assert.Equal(counts[0].Listeners, counts[^1].Listeners);
        GC.Collect();
        // A singleton's static may still point into the last scene of each mode, but nothing may hold an earlier one.
        Assert.DoesNotContain(scenes[..^4], scene => scene.IsAlive);
    }

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read. Types marked
    /// CompilerGenerated hold cached lambdas that fill in on first use and would pass for new
    /// listeners.
    /// </summary>
    private static int CountStaticListeners() =>
        typeof(GameController)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
