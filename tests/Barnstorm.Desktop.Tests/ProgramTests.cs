/*
 * Runs the game as a process of its own on a virtual screen and judges it from outside: by the
 * pixels on the screen, its exit code, its error output, its stored profile and its recorded
 * sound. Mouse and keys are sent with xdotool. A test that expects a working game waits until it
 * is ready and then calls Quit, while the failing starts are left to exit by themselves. ShareOf
 * tells which page is showing by its colours, and WaitFor repeats such a check until it holds or
 * time runs out.
 */
namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class ProgramTests(VirtualScreen screen)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void ARealMouseAndKeyboardWorkTheMenuOfARealWindow()
    {
        // A client without a window knows where the controls are.
        using var world = new TestWorld();
        var twin = world.AddClient();
        world.Wait(1);
        // These rectangles serve as pixel positions on the virtual screen, so they fit only while
        // the twin lays out its menu for the same screen size.
        var (shop, settings) = (Area("MainMenu/Shop"), Area("MainMenu/Settings"));
        var nickname = Area("MainMenu/Nickname");

        using var game = new GameProcess(screen, variable: "SDL_AUDIO_DRIVER=disk");
        game.WaitUntilReady();
        game.Focus();
        // Above 0.3 the gold button is there and below 0.05 it is gone; the gap keeps a
        // half-finished change of page from passing for either.
        WaitFor("the menu", () => ShareOf(Theme.Gold, shop) > 0.3);

        Click(settings);
        WaitFor("the settings", () => ShareOf(Theme.Gold, shop) < 0.05);
        screen.Xdotool("key", "Escape");
        WaitFor("the menu again", () => ShareOf(Theme.Gold, shop) > 0.3);

        // Keys that arrive in the same slow frame as the click are not yet text, so a busy machine may need a second try.
        WaitFor(
            "the stored name",
            () =>
            {
                Click(nickname);
                screen.Xdotool("sleep", 0.5, "type", "Q7");
                screen.Xdotool("sleep", 0.3, "key", "Return", "sleep", 1.2);
                // A second try types into the same field again, so the name is searched for and
                // not compared whole.
                return game.Profile.Contains("Q7");
            }
        );

        var (code, errors) = game.Quit();
        Assert.Equal(0, code);
        Assert.DoesNotContain("Error:", errors);
        Assert.Contains(game.Sound, sample => Math.Abs(sample) > 0.02f);

        Rect Area(string control) => Ui.ScreenRect(twin.FindAll(control)[0]);
    }

    [Fact]
    public void WithoutAnAudioDeviceItRunsSilent()
    {
        using var game = new GameProcess(screen, variable: "SDL_AUDIO_DRIVER=missing");
        game.WaitUntilReady();

        var (code, errors) = game.Quit();

        Assert.Equal(0, code);
        Assert.Contains("runs silent", errors);
    }

    [Theory]
    [InlineData(null, "DISPLAY=", "no display")]
    [InlineData(null, "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    [InlineData("{ \"windowWidth\": ", null, "settings.json")]
    public void WhatKeepsItFromStartingIsToldInOneLineAndInAWindow(string? settings, string? variable, string told)
    {
        using var game = new GameProcess(screen, settings, variable);

        // Started from a desktop, the player has no terminal: the reason waits in a window until it is closed.
        if (variable != "DISPLAY=")
            game.CloseAlert();
        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Single also fails if the reason is spread over several lines or followed by a stack
        // trace.
        Assert.Contains(told, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void AnUnknownSettingIsOnlyAWarning()
    {
        using var game = new GameProcess(screen, "{ \"serverAdress\": \"barn\" }");
        game.WaitUntilReady();

        var (code, errors) = game.Quit();

        Assert.Equal(0, code);
        Assert.Contains("\"serverAdress\" is not a setting", errors);
    }

    private static void WaitFor(string what, Func<bool> condition)
    {
        // The condition is tried before the deadline is looked at, so one that holds at once costs
        // no sleep, and one that comes true during the last pause still passes.
        for (var deadline = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(100))
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}.");
    }

    /// <summary>
    /// Areas count Y from the bottom and the mouse from the top, hence the subtraction.
    /// </summary>
    private void Click(Rect area) =>
        screen.Xdotool("mousemove", (int)area.Center.X, VirtualScreen.Height - (int)area.Center.Y, "click", 1);

    /// <summary>How much of an area of the screen has about this colour.</summary>
    private double ShareOf(Color color, Rect area)
    {
        var picture = screen.Look();
        int matches = 0;
        for (int y = (int)area.Y; y < area.Y + area.Height; y++)
        for (int x = (int)area.X; x < area.X + area.Width; x++)
            matches += Vector4.Distance(picture.GetPixel(x, picture.Height - 1 - y).ToVector(), color.ToVector()) < 0.2f ? 1 : 0;
        // Fractional edges make this approximate: X 10.5 with width 4 visits the five columns 10
        // to 14 but divides by 4.
        return matches / (area.Width * area.Height);
    }
}
