namespace Barnstorm.Game;

/// <summary>The room's name, its password for those let in, and how many props stand against the map's limit.</summary>
public sealed class ServerInfoPanel : Component
{
    public Label serverName = null!;
    public Label serverPass = null!;
    public Label invItemsCount = null!;

    protected override void OnEnable()
    {
        serverName.Text = ProfanityFilter.Clean(Network.Room?.Name ?? "");
        // The room shares its password only with players it has let in.
        if (Network.Room?.Properties.TryGetValue(MatchKeys.Password, out var password) == true && password is not null)
            serverPass.Text = ProfanityFilter.Clean($"{password}");
        var limit = ArenaScript.instance.OrNull()?.MaxInvObjectsCount ?? 0;
        invItemsCount.Text = $"{Scenes.FindAll<InventoryItem>().Count}/{limit}";
    }
}
