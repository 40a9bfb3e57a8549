/*
 * Checks that preferences survive restarts, damaged files and an unwritable folder. Each call to
 * RunGame stands for one run of the game: it installs a store on the folder, plays, and disposes
 * the runtime, after which the next run must find the values on disk. The scratch folder and the
 * list of warnings outlive the runs, so a test can spoil files between them and count what was
 * logged over all of them.
 */
namespace Barnstorm.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Collects log lines of every level, so an empty list means that nothing at all was logged.
    /// The handler is attached before the store is installed, to catch what is said while loading.
    /// </summary>
    private void RunGame(Action play, string? path = null)
    {
        using var runtime = new Runtime();
        runtime.Logged += (_, line) => warnings.Add(line);
        runtime.Install(new PreferenceStore(path ?? folder.Path));
        play();
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        RunGame(() =>
        {
            Preferences.SetInt("coins", 7);
            Preferences.SetFloat("look", 2);
            // NaN has no number form in standard JSON, and the cut emoji below is half a surrogate
            // pair. Neither is read back; they must simply not spoil the save or cause a warning.
            Preferences.SetFloat("odd", float.NaN);
            Preferences.SetString("name", "Петух \"1\"\n");
            Preferences.SetString("cut emoji", "a\ud83d");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        });
        RunGame(() =>
        {
            Assert.Equal(7, Preferences.GetInt("coins"));
            Assert.Equal("none", Preferences.GetString("coins", "none"));
            // A float that happens to be whole stays a float, so asking for it as an integer gives
            // the fallback of -1.
            Assert.Equal((2f, -1), (Preferences.GetFloat("look"), Preferences.GetInt("look", -1)));
            Assert.Equal("Петух \"1\"\n", Preferences.GetString("name"));
            Assert.False(Preferences.Has("gone"));
        });
        Assert.Empty(warnings);
    }

    [Fact]
    public void AValueThatKeepsChangingReachesTheDiskWithoutASave() =>
        RunGame(() =>
        {
            var count = 0;
            // The value changes on every poll, so a store that waited for a quiet moment would
            // never write. The file must appear while the game still runs, before disposal could
            // save it.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        Preferences.SetInt("frames", ++count);
                        return File.Exists(folder["preferences.json"]);
                    },
                    TimeSpan.FromSeconds(30)
                )
            );
        });

    [Theory]
    [InlineData("{\"ints\":{\"coi")]
    [InlineData("{}")]
    [InlineData("")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // Two separate runs leave 2 in the main file and 1 in the previous copy. With the main
        // file damaged, the next run reads 1 and stores 11; a result of 12 would mean the lost
        // value was used.
        RunGame(() => Preferences.SetInt("coins", 1));
        RunGame(() => Preferences.SetInt("coins", 2));
        File.WriteAllText(folder["preferences.json"], damage);

        RunGame(() => Preferences.SetInt("coins", Preferences.GetInt("coins") + 10));

        RunGame(() => Assert.Equal(11, Preferences.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.damaged"]));
        Assert.Contains("set aside", Assert.Single(warnings));
    }

    [Fact]
    public void ASecondDamageLosesNothingAndEachDamagedFileIsNamed()
    {
        RunGame(() => Preferences.SetInt("coins", 1));
        RunGame(() => Preferences.SetInt("coins", 2));
        File.WriteAllText(folder["preferences.json"], "{");
        RunGame(() => Preferences.SetInt("coins", Preferences.GetInt("coins") + 10));

        File.WriteAllText(folder["preferences.json"], "{");
        // Reading 11 here shows that the recovering run left its new value in the fallback copy
        // too, not the old 1.
        RunGame(() => Assert.Equal(11, Preferences.GetInt("coins")));

        // Earlier damage has already been logged, so the list is emptied to count just the two
        // files spoilt next.
        warnings.Clear();
        File.WriteAllText(folder["preferences.json"], "{");
        File.WriteAllText(folder["preferences.previous.json"], "");
        RunGame(() => Assert.False(Preferences.Has("coins")));
        Assert.Equal(2, warnings.Count(warning => warning.Contains("set aside")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamedOnce()
    {
        // A plain file occupies the path, so no folder can be made there.
        File.WriteAllText(folder["in the way"], "");
        RunGame(() => Preferences.SetInt("coins", 1), folder["in the way"]);
        Assert.Contains(folder["in the way"], Assert.Single(warnings));
    }
}
