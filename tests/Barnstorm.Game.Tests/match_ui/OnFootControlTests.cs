/*
 * Tests the controls of a rooster on foot: looking, touch, keys, windows that take the pointer,
 * cameras, scopes, charged shots, the gun picker and the pause settings. The constructor hosts a
 * match with one player at the origin, and the tests share that player and its world. They send
 * input through Press, Feed or the Look and Take helpers, let time pass, and compare the View,
 * Pitch, Ammo and IsCaptured readings, which ask the client anew whenever they are used.
 */
namespace Barnstorm.Game.Tests;

public sealed class OnFootControlTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TestClient player;

    /// <summary>
    /// Automatic fire is off so that ammo falls only when a test shoots, and the second's wait lets
    /// the rooster settle after the teleport.
    /// </summary>
    public OnFootControlTests()
    {
        player = world.Host(GameMode.PvP, MapID.Farm2, world.AddClient(() => StorageController.AutoshootEnabled = false));
        player.Teleport(0, 0, 0);
        world.Wait(1);
    }

    private Vector3 View => player.Get(() => CarOrPlayerSwitcher.instance.cam.Object.Euler);

    /// <summary>
    /// A signed turn from level, positive when looking down, which is why the limits read as 70 and
    /// -60.
    /// </summary>
    private float Pitch => Maths.AngleBetween(0, View.X);

    private bool IsCaptured => player.Get(() => Input.PointerCaptured);

    private int Ammo => int.Parse(player.Label("Ammo"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheViewStopsAtItsLimitsAndLeavesThemAtOnce()
    {
        Look(0, -5000);
        Assert.Equal(70, Pitch, 0.1f);
        Look(0, 5000);
        Assert.Equal(-60, Pitch, 0.1f);
        // Forty units of mouse turn the view 10 degrees, from -60 to -50. If the 5000 pushed past
        // the limit had been saved up, the view would not move yet.
        Look(0, -40);
        Assert.Equal(-50, Pitch, 0.1f);
    }

    [Fact]
    public void ThreeFingersRunLookAndShootAtOnce()
    {
        var (start, yaw, ammo) = (player.Position, View.Y, Ammo);
        var shoot = player.Get(() => Ui.ScreenRect(GameInputController.instance.shootNormalBtn).Center);
        player.Feed.PutFinger(1, shoot);
        world.Step();
        player.Feed.PutFinger(2, new(800, 400));
        player.Feed.PutFinger(3, new(200, 250));
        world.Step();
        // The second finger moves 928 - 800 = 128 pixels, which at a quarter degree each makes the
        // 32 degrees expected below; the third goes up by 200 to run.
        player.Feed.PutFinger(2, new(928, 400));
        player.Feed.PutFinger(3, new(200, 450));
        world.Wait(1);

        Assert.Equal(32, Maths.AngleBetween(yaw, View.Y), 0.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 3);
        Assert.True(Ammo < ammo);
    }

    [Fact]
    public void DiagonalKeysPushNoHarderThanOne()
    {
        player.Feed.Press(Key.W);
        player.Feed.Press(Key.D);
        world.Step();
        // Two keys at full strength would give a length of about 1.41 if the sum were not scaled
        // back to 1.
        Assert.Equal(1, player.Get(() => GameInputController.instance.joystickDelta.Length()), 0.001f);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Tab)]
    public void AWindowFreesThePointerAndStopsTheRooster(Key opener)
    {
        Assert.True(IsCaptured);
        // Both are pressed through the feed and not let go, so the window has to stop input that
        // is still being held.
        player.Feed.Press(Key.W);
        player.Feed.Press(Key.MouseLeft);
        world.Wait(0.3);
        player.Press(opener);
        world.Wait(0.5);
        var (position, view, ammo) = (player.Position, View, Ammo);
        Look(300, 100);
        Assert.False(IsCaptured);
        Assert.Equal((position, view, ammo), (player.Position, View, Ammo));

        player.Press(Key.Escape);
        world.Wait(0.3);
        Assert.True(IsCaptured);
        // When Escape closes another window, the same press must not open the pause window as
        // well.
        Assert.False(player.Sees("PauseWindow"));
        Assert.Equal(view.Y, View.Y, 0.01f);
        // The fire button has been down all along, yet closing the window must not start the gun
        // again.
        Assert.Equal(ammo, Ammo);
    }

    [Fact]
    public void ZoomingAndSwitchingCamerasKeepTheView()
    {
        Look(400, 100);
        player.Do(() => GameInputController.instance.SwitchCameraToSniperMode());
        Assert.True(player.Sees("Scope"));
        // Two switches test the change of camera in both directions; the view is read after the
        // mouse has moved, so only the switch itself can alter it.
        for (int switches = 0; switches < 2; switches++)
        {
            Look(200, 40);
            var before = View;
            player.Press(Key.V);
            Assert.True(Vector3.Distance(before, View) < 0.1f, $"{before} became {View}");
            Assert.False(player.Sees("Scope"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PuttingAScopedGunAwayEndsTheZoom(bool thirdPerson)
    {
        if (thirdPerson)
            player.Press(Key.V);
        Take("Sniper");
        player.Press(Key.MouseRight);
        Assert.True(player.Sees("Scope"));

        Take("Pistol");

        Assert.False(player.Sees("Scope") || player.Sees("Zoom"));
        Assert.Equal(65, player.Get(() => CarOrPlayerSwitcher.instance.cam.FieldOfView));
    }

    [Fact]
    public void AGunThatFiresOnReleaseGetsTheChargeButtonAndFiresOnceAsItIsLetGo()
    {
        Take("Rifle");
        Assert.Equal((true, false), (player.Sees("Shoot"), player.Sees("ChargeShot")));
        Take("EggLobber");
        Assert.Equal((false, true), (player.Sees("Shoot"), player.Sees("ChargeShot")));
        int ammo = Ammo;

        player.Press("ChargeShot");
        world.Wait(1);

        // The second's wait leaves room for a further shot, so exactly one less shows that letting
        // go fired once.
        Assert.Equal(ammo - 1, Ammo);
        Assert.False(player.Get(() => GameController.instance.OurPlayer!.isNowShooting));
    }

    [Fact]
    public void TheThirdPersonCameraStaysInFrontOfAWall()
    {
        // The camera's place in the rooster's own space, with Z negated so that a camera behind
        // gives a positive distance.
        float Behind() =>
            player.Get(() =>
                -GameController.instance.OurPlayer!.Object.ToLocal(CarOrPlayerSwitcher.instance.cam.Object.Position).Z
            );
        player.Press(Key.V);
        world.Wait(1);
        Assert.True(Behind() > 3);
        player.Do(() =>
        {
            var rooster = GameController.instance.OurPlayer!.Object;
            var wall = new SceneObject("Wall");
            // The wall is centred 2 behind the rooster and is 1 thick, so its near face lies at
            // 1.5; the 1.51 below allows only a hair of tolerance.
            wall.SetPose(rooster.Position - rooster.Forward * 2, rooster.Rotation);
            wall.Add(new BoxCollider { Size = new(10, 10, 1) });
        });
        world.Wait(1);
        Assert.InRange(Behind(), 1, 1.51f);
    }

    [Fact]
    public void ADigitPicksAGunWhileThePickerIsOpenAndThrowsNoGrenade()
    {
        string Gun() => player.Get(() => GameController.instance.OurPlayer!.playerWeaponManager.CurrentWeapon!.gunId);
        var (gun, grenades) = (Gun(), player.Label("GrenadeCount"));
        player.Press(Key.Q);
        Assert.False(IsCaptured);
        // With the picker closed this key throws a grenade, so the unchanged count shows that it
        // went to the picker alone.
        player.Press(Key.Digit1);
        world.Wait(1.5);
        Assert.True(IsCaptured);
        Assert.NotEqual(gun, Gun());
        Assert.Equal(grenades, player.Label("GrenadeCount"));
    }

    [Fact]
    public void PauseSettingsAreStoredAndApplied()
    {
        player.Press(Key.Escape);
        player.Slide("LookSpeed", 2);
        foreach (string toggle in new[] { "Autoshoot", "ShowFrameRate", "VideoMode", "HideFence" })
            player.Press(toggle);
        Assert.Equal("2.00", player.Label("LookSpeedValue"));
        player.Press("Resume");

        float yaw = View.Y;
        Look(100, 0);
        // At speed 2, 100 units turn 50 degrees, twice the quarter degree per unit seen at the
        // starting speed.
        Assert.Equal(50, Maths.AngleBetween(yaw, View.Y), 0.1f);
        Assert.Equal("60 FPS", player.Label("FrameRate"));
        Assert.True(player.Get(() => StorageController.AutoshootEnabled));
        Assert.All(["Aim", "Health", "Clock", "Reload", "Guns"], name => Assert.False(player.Sees(name)));
        float ground = player.Position.Y;
        player.Hold(Key.Space, until: () => player.Position.Y > ground + 3);
    }

    private void Take(string gun)
    {
        player.Do(() => GameController.instance.OurPlayer!.SelectWeapon(gun));
        // Gives the switch time to finish, so that the buttons and the scope read afterwards
        // belong to the new gun.
        world.Wait(0.6);
    }

    /// <summary>
    /// Positive up lowers Pitch. The half second lets the camera take in the movement before the
    /// view is read.
    /// </summary>
    private void Look(float right, float up)
    {
        player.MoveMouse(right, up);
        world.Wait(0.5);
    }
}
