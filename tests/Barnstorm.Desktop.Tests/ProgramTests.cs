namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class ProgramTests(VirtualScreen screen)
{
    [Theory]
    [InlineData(null, "DISPLAY=", "no display")]
    [InlineData(null, "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    [InlineData("{ \"windowWidth\": ", null, "settings.json")]
    public void WhatKeepsItFromStartingIsToldInOneLine(string? settings, string? variable, string told)
    {
        using var game = new GameProcess(screen, settings, variable);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(told, Assert.Single(errors.Trim().Split('\n')));
    }
}
