/*
 * Hosts a single-player farm, opens the sky window from the pause screen and photographs its pages
 * in turn. Changes build up through the tour: the air and sun values set on one page are not reset
 * before the next, so moving a step alters the pictures after it.
 */
namespace Barnstorm.Dev;

/// <summary>The look window over a farm: a tuned procedural sky, each page, and an open colour picker.</summary>
internal sealed class SkyWindowPages : IGalleryPages
{
    public void AddTo(Gallery gallery) => gallery.Add("screens/SkyWindow", Draw);

    private static void Draw(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.Host(GameMode.Single, MapID.Farm2, world.AddClient(install: studio.Attach));
        world.Wait(1);
        player.Press(Key.Escape);
        Save("SkyPause");
        player.Press("OpenSky");
        Save("SkyPresets");
        player.Press("SkyWindow/Open air");
        Save("SkyProcedural");
        player.Slide("SkyAir", 2.6f);
        player.Slide("SkySunY", 120);
        player.Press("SkyTint");
        Save("SkyTintPicker");
        // A second press on the same swatch closes the picker, which would otherwise stay open
        // over the pages that follow.
        player.Press("SkyTint");
        player.Press("SkyWindow/Night");
        Save("SkyGraded");
        player.Press("SunTab");
        Save("SkySun");
        player.Press("FogTab");
        player.Slide("FogDensity", 0.012f);
        player.Press("FogColour");
        Save("SkyFog");
        player.Press("AmbientTab");
        player.Press("AmbientColour");
        Save("SkyAmbient");

        void Save(string name)
        {
            world.Wait(0.6);
            studio.Save($"screens/{name}", player.Engine);
        }
    }
}
