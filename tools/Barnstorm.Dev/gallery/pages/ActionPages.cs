namespace Barnstorm.Dev;

/// <summary>Moments of play with several whole clients, as the README shows them.</summary>
internal sealed class ActionPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/ActionFight", Fight);
        gallery.Add("screens/ActionDrive", Drive);
    }

    private static void Fight(Studio studio)
    {
        using var world = new TestWorld();
        var viewer = Viewer(studio, world, GameMode.TeamFight, MapID.Farm2);
        var (foe, flier, friend) = (world.Join(), world.Join(), world.Join(team: TeamID.TeamA));
        viewer.Teleport(-6, 0.1f, -6);
        foe.Teleport(-1.5f, 0.1f, 0);
        flier.Teleport(3.5f, 0.1f, 0);
        friend.Teleport(-5.2f, 0.1f, -1.6f);
        world.Wait(3);
        viewer.AimAt(foe);
        foe.AimAt(viewer);
        flier.AimAt(viewer);
        friend.AimAt(flier);
        flier.Feed.Press(Key.Space);
        world.Wait(0.5);
        viewer.Hold(Key.MouseLeft, 0.3);
        studio.Save("screens/ActionFight", viewer.Engine);
    }

    private static void Drive(Studio studio)
    {
        using var world = new TestWorld();
        var viewer = Viewer(studio, world, GameMode.FreeMode, MapID.Desert);
        viewer.Board(viewer.SpawnInRoom("Runabout", new Vector3(2, 0.2f, -45)));
        viewer.Feed.Press(Key.W);
        world.Wait(2.5);
        studio.Save("screens/ActionDrive", viewer.Engine);
    }

    private static TestClient Viewer(Studio studio, TestWorld world, GameMode mode, MapID map) =>
        world.Host(mode, map, world.AddClient(static () => StorageController.ShadowsEnabled = true, studio.Attach));
}
