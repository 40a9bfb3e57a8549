/*
 * Checks what the game keeps in a user's folder: a profile for each running copy, the settings
 * file, and the local games service with its backups and scores. Settings are read by
 * UserData.Open, which throws on bad ones, while milder complaints wait until the data is
 * installed into a runtime. The games service answers through callbacks that DeliverAnswers hands
 * over, so the tests call it before they use an answer.
 */
namespace Barnstorm.Engine.Tests;

public sealed class UserDataTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachRunningCopyHasAProfileOfItsOwn()
    {
        var first = UserData.Open(folder.Path);
        using var second = UserData.Open(folder.Path);
        // Closing the first copy frees its profile while the second is still held, so the third
        // must get the first one's folder back.
        first.Dispose();
        using var third = UserData.Open(folder.Path);

        Assert.NotEqual(first.ProfileFolder, second.ProfileFolder);
        Assert.Equal(first.ProfileFolder, third.ProfileFolder);
        Assert.Contains("\"serverAddress\": \"\"", File.ReadAllText(folder["settings.json"]));
    }

    /// <summary>
    /// In turn: text cut short, a width out of range, a null where text is required, an address
    /// that is not a web one, and a document that is only null.
    /// </summary>
    [Theory]
    [InlineData("{ \"windowWidth\": ")]
    [InlineData("{ \"windowWidth\": 5 }")]
    [InlineData("{ \"serverAddress\": null }")]
    [InlineData("{ \"storeUrl\": \"file:///etc/passwd\" }")]
    [InlineData("null")]
    public void BadSettingsAreNamedAndLeftAlone(string text)
    {
        File.WriteAllText(folder["settings.json"], text);
        Assert.Contains(folder["settings.json"], Assert.Throws<StartupException>(() => UserData.Open(folder.Path)).Message);
        // The user's text must survive the failure, so that a typing slip can be corrected instead
        // of being replaced by defaults.
        Assert.Equal(text, File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void AnUnknownSettingIsToldAndTheRestIsTaken()
    {
        // The misspelt name is the only complaint expected; the comment and the trailing comma are
        // accepted.
        const string Text = "{ \"serverAdress\": \"barn\", /* a note */ \"windowWidth\": 800, }";
        File.WriteAllText(folder["settings.json"], Text);
        using var data = UserData.Open(folder.Path);
        using var runtime = new Runtime();
        var told = new List<string>();
        // Listening has to start before InstallInto, since the warning about the file read in Open
        // is logged only there.
        runtime.Logged += (level, text) => told.Add($"{level} {text}");
        data.InstallInto(runtime);

        Assert.Equal(800, data.Settings.WindowWidth);
        Assert.Equal("", data.Settings.ServerAddress);
        Assert.Equal(
            $"Warning {folder["settings.json"]}: \"serverAdress\" is not a setting, and is ignored.",
            Assert.Single(told)
        );
        Assert.Equal(Text, File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void ProfilesKeepTheirBackupAndShareALeaderboardOfBestScores()
    {
        using var runtime = new Runtime();
        using (var ann = SignedIn("1", "Ann"))
        {
            ann.ReportScore("level", 5);
            ann.ReportScore("level", 3);
            ann.CommitSavedGame("backup", [1, 2], TimeSpan.Zero, "", _ => { });
        }
        using var bob = SignedIn("2", "Bob");
        bob.ReportScore("level", 4);
        // Ann's later 3 does not replace her 5, and the flag marks the row of the player who is
        // asking.
        Assert.Equal([new("Ann", 5, false), new("Bob", 4, true)], bob.Scores("level"));

        // A new service on the same profile folder must find the bytes that the disposed one
        // committed.
        using var annAgain = SignedIn("1", "Ann");
        byte[] backup = [];
        annAgain.ReadSavedGame("backup", (_, data) => backup = data);
        annAgain.DeliverAnswers();
        Assert.Equal([1, 2], backup);
    }

    /// <summary>
    /// Gives each profile its own subfolder of the shared scratch folder, and returns only after
    /// the sign-in answer has been delivered. The caller disposes the service.
    /// </summary>
    private LocalGamesService SignedIn(string profile, string name)
    {
        var service = new LocalGamesService(folder[profile]) { PlayerName = () => name };
        service.SignIn(_ => { });
        service.DeliverAnswers();
        return service;
    }
}
