/*
 * Draws one contact sheet of a player holding different weapons in a hosted sandbox world. For
 * each entry in Aims it takes the client's own camera view and then one view for each place in
 * Onlookers, making a run of four pictures. The V key is pressed before and after each run, so
 * every round begins in the same camera mode.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>How a rooster holds its weapon, as its own third-person camera and other players see it.</summary>
internal sealed class GripPages : IGalleryPages
{
    private const int Side = 320;

    /// <summary>
    /// Heights are of a point ten units ahead; 12 and -10 show the rifle raised and lowered.
    /// </summary>
    private static readonly (string Gun, float Height)[] Aims =
    [
        ("Rifle", 1.5f),
        ("Rifle", 12),
        ("Rifle", -10),
        ("Pistol", 1.5f),
        ("Fists", 1.5f),
        ("Sword", 1.5f),
        ("Bow", 1.5f),
        ("CarrotRocket", 1.5f),
        ("Minigun", 1.5f),
    ];

    private static readonly Vector3[] Onlookers = [new(3, 1.4f, 0.4f), new(-0.6f, 1.5f, 3.2f), new(-2.6f, 1.6f, 1.6f)];

    public void AddTo(Gallery gallery) => gallery.Add("items/Grips", Draw);

    private static void Draw(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Sandbox, MapID.Farm2, world.AddClient(install: studio.Attach));
        us.Teleport(0, 0, 0);
        List<(string, Texture)> pictures = [];
        foreach (var (gun, height) in Aims)
        {
            us.Draw(gun);
            us.AimAt(new Vector3(0, height, 10));
            us.Press(Key.V);
            world.Wait(0.6);
            pictures.Add((gun, us.Get(static () => CarOrPlayerSwitcher.instance.cam.TakePicture(Side, Side))));
            pictures.AddRange(Onlookers.Select(place => ("", From(us, place))));
            // True only after the first aim, when the list holds 1 + 3 pictures, so the full-size
            // screen is saved once.
            if (pictures.Count == Onlookers.Length + 1)
                studio.Save("screens/ThirdPerson", us.Engine);
            us.Press(Key.V);
        }
        studio.Save("items/Grips", ContactSheet.Of(pictures));
    }

    /// <summary>
    /// The place is relative to the rooster, so the view turns with it. The temporary camera is
    /// destroyed within the same call, before the client runs on.
    /// </summary>
    private static Texture From(TestClient client, Vector3 place) =>
        client.Get(() =>
        {
            var rooster = GameController.instance.OurPlayer!.Object;
            var eye = new SceneObject("Onlooker") { Position = rooster.ToWorld(place) };
            eye.LookAt(rooster.ToWorld(new(0, 1.1f, 0.35f)));
            var picture = eye.Add(new Camera { FieldOfView = 42 }).TakePicture(Side, Side);
            eye.DestroyNow();
            return picture;
        });
}
