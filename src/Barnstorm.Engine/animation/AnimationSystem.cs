namespace Barnstorm.Engine;

/// <summary>Advances every running animator and clip player once per frame, seen or not.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<PosePlayer> players = [];

    public void Add(PosePlayer player)
    {
        if (player.IsListed)
            return;
        player.IsListed = true;
        players.Add(player);
    }

    protected internal override void Animate()
    {
        // Events start and stop players, so stopped ones are dropped as the list is walked.
        int kept = 0;
        for (int i = 0; i < players.Count; i++)
        {
            var player = players[i];
            player.IsListed = player.Exists() && player.IsRunning;
            if (!player.IsListed)
                continue;
            players[kept++] = player;
            player.Advance(Time.Delta);
        }
        players.RemoveRange(kept, players.Count - kept);
    }
}
