/*
 * Drives the sky window of the sandbox pause menu: its presets and the pages for sun, fog and
 * ambient light. Host leaves a client with the window open; the tests then press buttons and move
 * sliders, and compare the labels with the values found in the sky material, Light.Sun and
 * Atmosphere.Current. Expected labels are formatted from the value in force, because a slider
 * lands near its target and not exactly on it. The tests also hold the look to the client that
 * changed it, and check the window on a map without a sun.
 */
namespace Barnstorm.Game.Tests;

public sealed class SkyWindowTests : SandboxTest
{
    private const string OpenAir = "SkyWindow/Open air";

    /// <summary>
    /// Opens the window the way a player does, Escape first and then the sky button, as the button
    /// belongs to the pause window.
    /// </summary>
    private TestClient Host()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Press(Key.Escape);
        a.Press("OpenSky");
        return a;
    }

    /// <summary>
    /// Returns the preset's own material, so a test can compare by reference and watch edits made
    /// to it.
    /// </summary>
    private static Material PresetSky(TestClient client, string name) =>
        client.Get(() => SkyManager2.instance.skyboxItems.First(item => item.name == name).classicSkyboxMat);

    [Fact]
    public void ThePauseWindowOpensThePresetsAndAProceduralPresetIsTunedOnItsMaterial()
    {
        var a = Host();
        Assert.False(a.Sees("PauseWindow"));
        Assert.False(a.Sees("SkyEditor"));
        // The map's own sky is kept from before any preset is chosen, to compare with after
        // SkyDefault.
        var mapSky = a.Get(() => Atmosphere.Current.Sky);

        a.Press(OpenAir);
        var sky = PresetSky(a, "Open air");
        // The very same object must be in use. The edits below therefore change the preset itself,
        // and are still there when it is chosen again.
        Assert.Same(sky, a.Get(() => Atmosphere.Current.Sky));
        // Open air is the last preset but one, so with 8 presets its index is 6. With the map's
        // own sky the index is -1.
        Assert.Equal(
            a.Get(() => SkyManager2.instance.skyboxItems.Count - 2),
            a.Get(() => SkyManager2.instance.CurrentSkyboxIndex())
        );
        Assert.True(a.Sees("SkyAirRow") && a.Sees("SkyTintRow") && a.Sees("SkyExposureRow"));
        Assert.Equal(1f.ToString("F2"), a.Label("SkyAirValue"));

        a.Slide("SkyAir", 3);
        Assert.Equal(3, a.Get(() => sky.GetFloat(Skies.AtmosphereThickness)), 0.1f);
        Assert.Equal(a.Get(() => sky.GetFloat(Skies.AtmosphereThickness).ToString("F2")), a.Label("SkyAirValue"));

        // A graded sky has no air to tune, nor a tint.
        a.Press("SkyWindow/Clear");
        Assert.True(a.Sees("SkyExposureRow"));
        Assert.False(a.Sees("SkyAirRow") || a.Sees("SkySunSizeRow") || a.Sees("SkyTintRow") || a.Sees("SkyGroundRow"));

        a.Press("SkyDefault");
        Assert.Same(mapSky, a.Get(() => Atmosphere.Current.Sky));
        Assert.Equal(-1, a.Get(() => SkyManager2.instance.CurrentSkyboxIndex()));
        Assert.False(a.Sees("SkyEditor"));

        // The edit stays with the preset for the run.
        a.Press(OpenAir);
        Assert.Equal(3, a.Get(() => sky.GetFloat(Skies.AtmosphereThickness)), 0.1f);
        a.Press("SkyWindowClose");
        Assert.False(a.Sees("SkyWindow"));
    }

    [Fact]
    public void TheTintResetWritesBackTheColourFoundWhenThePresetWasLoaded()
    {
        var a = Host();
        a.Press(OpenAir);
        var sky = PresetSky(a, "Open air");
        // This is the colour the reset must bring back, so it has to be read before the picker
        // changes the material.
        var loaded = a.Get(() => sky.GetColor(Skies.SkyTint));
        a.Press("SkyTint");
        Assert.True(a.Sees("SkyTintPicker"));
        a.Do(() => Scenes.Find<SkyboxProceduralWidget>()!.skyTintPicker.Color = Color.Hex(0xD03020));
        Assert.Equal(Color.Hex(0xD03020), a.Get(() => sky.GetColor(Skies.SkyTint)));

        // Opening the ground picker closes the tint picker, so the reset is tested with its picker
        // shut.
        a.Press("SkyGround");
        Assert.False(a.Sees("SkyTintPicker"));
        a.Press("SkyTintReset");
        Assert.Equal(loaded, a.Get(() => sky.GetColor(Skies.SkyTint)));
    }

    [Fact]
    public void TheSunFogAndAmbientPagesChangeTheLookOnThisClientOnly()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var b = World.Join();
        // The guest's look is taken before the host touches anything, and must be equal at the
        // end.
        var guestLook = b.Get(() => (Light.Sun!.Intensity, Atmosphere.Current.Fog, Atmosphere.Current.AmbientColor));
        a.Press(Key.Escape);
        a.Press("OpenSky");

        a.Press("SunTab");
        a.Slide("SunIntensity", 2);
        var intensity = a.Get(() => Light.Sun!.Intensity);
        Assert.Equal(2, intensity, 0.1f);
        Assert.Equal(intensity.ToString("F1"), a.Label("SunIntensityValue"));

        // Fog is switched off and set to linear first, so that opening the page visibly turns it
        // on in exponential mode. The density found must survive that.
        a.Do(() => (Atmosphere.Current.Fog, Atmosphere.Current.FogMode) = (false, FogMode.Linear));
        var density = a.Get(() => Atmosphere.Current.FogDensity);
        a.Press("FogTab");
        Assert.Equal(
            (true, FogMode.Exponential, density),
            a.Get(() => (Atmosphere.Current.Fog, Atmosphere.Current.FogMode, Atmosphere.Current.FogDensity))
        );
        a.Slide("FogDensity", 0.02f);
        Assert.Equal(0.02f, a.Get(() => Atmosphere.Current.FogDensity), 0.002f);
        Assert.Equal(a.Get(() => Atmosphere.Current.FogDensity.ToString("F3")), a.Label("FogDensityValue"));

        a.Press("AmbientTab");
        var ambient = a.Get(() => Atmosphere.Current.AmbientColor);
        a.Press("AmbientColour");
        a.Do(() => Scenes.Find<AmbientColorWidget>()!.picker!.Color = Color.Hex(0x20A040));
        // Picking a colour also switches ambient light to flat.
        Assert.Equal(
            (AmbientMode.Flat, Color.Hex(0x20A040)),
            a.Get(() => (Atmosphere.Current.AmbientMode, Atmosphere.Current.AmbientColor))
        );
        a.Press("AmbientReset");
        Assert.Equal(ambient, a.Get(() => Atmosphere.Current.AmbientColor));

        // The colour is picked once more after the reset. Without that the host's ambient light
        // would be back where it began, and the guest's unchanged colour would prove nothing.
        a.Press("AmbientColour");
        a.Do(() => Scenes.Find<AmbientColorWidget>()!.picker!.Color = Color.Hex(0x20A040));
        World.Wait(0.5);
        Assert.Equal(guestLook, b.Get(() => (Light.Sun!.Intensity, Atmosphere.Current.Fog, Atmosphere.Current.AmbientColor)));
    }

    [Fact]
    public void TheSunTurnsByItsSpeedEachFrameAndStaysStillAtTheThreshold()
    {
        var a = Host();
        a.Press(OpenAir);
        a.Slide("SkySunX", 30);
        a.Slide("SkySunY", -60);
        var slid = a.Get(() => Scenes.Find<SkyboxProceduralWidget>()!.sunRotationYSlider.Value);
        var euler = a.Get(() => Light.Sun!.Object.LocalEuler);
        Assert.Equal(30, euler.X, 1f);
        // The slider takes negative angles while the light reports them from 0 to 360, so about
        // -60 on the slider reads as about 300.
        Assert.Equal(360 + slid, euler.Y, 0.1f);
        a.Slide("SkySunSpeed", 0);
        // A speed of 0.0001 is the threshold and must count as standing still: the rotation has to
        // be equal after 20 steps, with no tolerance.
        a.Do(() => Light.Sun!.Get<SunRotationControl>()!.rotSpeed = 0.0001f);
        var still = a.Get(() => Light.Sun!.Object.Rotation);
        World.Step(20);
        Assert.Equal(still, a.Get(() => Light.Sun!.Object.Rotation));

        a.Do(() => Light.Sun!.Get<SunRotationControl>()!.rotSpeed = 1.5f);
        // The frame number is read together with the direction, so the expected turn rests on the
        // frames that really passed: 20 frames at 1.5 make 30 degrees.
        var (before, frame) = a.Get(() => (Light.Sun!.Object.Forward, Time.Frame));
        World.Step(20);
        var (after, later) = a.Get(() => (Light.Sun!.Object.Forward, Time.Frame));
        var up = a.Get(() => Light.Sun!.Object.Up);
        // The angle is measured around the sun's up axis. Clamp is needed because rounding can
        // push the dot product just past 1, where Acos gives NaN.
        var turned = MathF.Acos(Math.Clamp(Vector3.Dot(Flat(before, up), Flat(after, up)), -1, 1)) * 180 / MathF.PI;
        Assert.Equal(1.5f * (later - frame), turned, 0.5f);

        // Takes away the part of v along up and brings the rest to length 1. v must not be
        // parallel to up, or nothing is left to normalise.
        static Vector3 Flat(Vector3 v, Vector3 up) => Vector3.Normalize(v - up * Vector3.Dot(v, up));
    }

    [Fact]
    public void OnAMapWithoutASunTheSunPageSaysSoAndTheTurningSlidersOnlyShowTheirValues()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            // ToList copies the lights before the loop, because switching one off can change the
            // set being walked.
            foreach (var light in Light.Running.Where(light => light.Kind == LightKind.Directional).ToList())
                light.Object.SetActive(false);
        });
        a.Press(Key.Escape);
        a.Press("OpenSky");
        a.Press(OpenAir);
        // With no sun to turn, the slider must still move and its label follow, without an error.
        a.Slide("SkySunY", 90);
        Assert.Equal(
            a.Get(() => Scenes.Find<SkyboxProceduralWidget>()!.sunRotationYSlider.Value.ToString("F2")),
            a.Label("SkySunYValue")
        );
        a.Press("SunTab");
        Assert.True(a.Reads("This map has no sun"));
        Assert.False(a.Sees("SunControls"));
    }
}
