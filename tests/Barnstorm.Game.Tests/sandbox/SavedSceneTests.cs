/*
 * Tests saving a scene and getting it back, at two levels. The room tests build a scene, save it
 * with SaveAs, and use Reopen to restart the client and host the save, after which a guest joins
 * and its copies are compared. The storage tests call GameSavingManager directly and look at the
 * titles list and at the preference entries, which live under SceneKeyPrefix plus the title.
 * Reopen expects exactly one saved scene, so a test must save once before calling it.
 */
namespace Barnstorm.Game.Tests;

public sealed class SavedSceneTests : SandboxTest
{
    /// <summary>
    /// An index into skyboxItems. It is also the sky that one press of NextSky reaches from the
    /// starting one.
    /// </summary>
    private const int Sunset = 3;

    /// <summary>
    /// Entering the title is the last step; no further button is pressed to save.
    /// </summary>
    private static void SaveAs(TestClient client, string typed)
    {
        client.Press(Key.Escape);
        client.Press("OpenSaveScene");
        client.Type("SceneTitle", typed);
    }

    /// <summary>Restarts a client and opens its only saved scene as a room; gives the room's name.</summary>
    private (TestClient Host, string Room) Reopen(TestClient client)
    {
        // The client returned by the restart replaces the old one, so callers must go on with the
        // Host given back here.
        client = World.Restart(client);
        World.Wait(0.5);
        client.Press("MainMenu/Multiplayer");
        client.Press("SavedScenes");
        client.Press("SavedRow");
        return (World.Enter(client), client.Get(() => GameSavingManager.GetSavedGamesList().Single()));
    }

    [Fact]
    public void AScaledPropAPaintedCarAndTheSkyComeBackForASecondClient()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var car = a.Get(() => Owned(InventoryCategoryType.Vehicles).id);
        a.Do(() =>
        {
            // The colour is read from this preference when the car is ordered, so it must be set
            // first.
            Preferences.SetString(car + "_color", "FF8000");
            SkyManager2.instance.ApplySkyboxItem(Sunset);
            Network.SpawnRoomObject("Pillar", new(3, 40, 5), Quaternion.Euler(10, 33.3f, 0))!.LocalScale = new(2, 3, 2);
        });
        Order(a, car);
        SaveAs(a, "Currency|||farm");

        var (host, room) = Reopen(a);
        var guest = World.Join(room: room);
        World.Wait(0.5);

        // The bars are dropped from the typed title, and an underscore with a suffix is added. The
        // test therefore checks only the beginning.
        Assert.StartsWith("Currencyfarm_", room);
        AssertSamePose(
            host.Get(() =>
                new SceneObject("Expected")
                {
                    Position = new(3, 40, 5),
                    Euler = new(10, 33.3f, 0),
                    LocalScale = new(2, 3, 2),
                }
            ),
            The(guest, "Pillar")
        );
        // FF8000 is 255, 128, 0, written as three digits each and joined: "255128000".
        Assert.Equal(new[] { "255128000", "255" }, The(guest, car).Get<NetworkView>()!.SpawnData![0]);
        Assert.True(guest.Get(() => Atmosphere.Current.Sky == SkyManager2.instance.skyboxItems[Sunset].classicSkyboxMat));

        guest.Do(() => GameController.instance.GoToMainMenu());
        World.WaitUntil(() => guest.Scene == "MainMenu");
        // The room's sky must not follow the guest to the menu, where -1 means that none is
        // chosen.
        Assert.Equal(-1, guest.Get(() => SkyManager2.instance.CurrentSkyboxIndex()));
    }

    [Fact]
    public void ATitleThatNamesAnotherKeyLeavesThatKeyAlone()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(static () =>
        {
            // A preference that is not a scene but shares its name with the title saved next. The
            // prefix keeps the two apart, so 500 must survive both saving and removing.
            Preferences.SetInt("Currency", 500);
            GameSavingManager.SaveCurrentGameWithName("Currency");
            // An older version kept each scene under its bare title.
            Preferences.SetString("castle_7", Preferences.GetString(GameSavingManager.SceneKeyPrefix + "Currency"));
            GameSavingManager.AddNewGameTitle("castle_7");
        });
        Assert.Equal(
            (500, "Currency castle_7", true, true),
            a.Get(static () =>
                (
                    Preferences.GetInt("Currency"),
                    string.Join(" ", GameSavingManager.GetSavedGamesList()),
                    GameSavingManager.GetSavedGame("Currency") is not null,
                    GameSavingManager.GetSavedGame("castle_7") is not null
                )
            )
        );

        a.Do(static () =>
        {
            GameSavingManager.RemoveGame("Currency");
            GameSavingManager.RemoveGame("castle_7");
        });
        // Removing the old-style scene must clear its bare key and leave nothing under the
        // prefixed one, while the number under "Currency" stays.
        Assert.Equal(
            (500, 0, false, false),
            a.Get(static () =>
                (
                    Preferences.GetInt("Currency"),
                    GameSavingManager.GetSavedGamesList().Length,
                    Preferences.Has("castle_7"),
                    Preferences.Has(GameSavingManager.SceneKeyPrefix + "castle_7")
                )
            )
        );
    }

    [Fact]
    public void SteppingThroughTheTimesOfDayWrapsRoundAndIsWhatGetsSaved()
    {
        var a = World.Host(GameMode.Single, MapID.Empty2Grass);
        // Look reads the same parameters that a save would store. Three presses return to this
        // value, so the cycle has three skies.
        var day = Look();
        a.Press(Key.Escape);
        a.Press("NextSky");
        Assert.Equal((Sunset, "FFB070"), Look());
        a.Press("NextSky");
        a.Press("NextSky");
        Assert.Equal(day, Look());

        (int Sky, string Light) Look() =>
            a.Get(() =>
                GameSavingManager.GetCurrentSceneLightningParams() is var look ? (look.skyboxItemIndex, look.lightColor) : default
            );
    }

    [Fact]
    public void OfEightHundredPropsSandboxRestoresOneOverItsLimitWhereTheyStood()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            // Gives neighbouring beams different poses: beam 31 stands at x = 5, z = 1, turned 31
            // degrees and scaled by 2.
            for (var i = 0; i < 800; i++)
                Network.SpawnRoomObject("Beam", new(i % 30 * 5, 0, i / 30), Quaternion.Euler(0, i, 0))!.LocalScale = new(
                    1 + i % 3
                );
        });
        SaveAs(a, "beams");

        var (host, room) = Reopen(a);
        var guest = World.Join(room: room);
        World.Wait(1);

        var (restored, seen) = (ById(host), ById(guest));
        // The counts come first because Zip stops at the shorter list and would hide missing
        // beams. 751 of the 800 are restored, one over the limit.
        Assert.Equal((751, 751), (restored.Count, seen.Count));
        Assert.All(restored.Zip(seen), pair => AssertSamePose(pair.First, pair.Second));

        // Sorting by network id pairs the same beam on both clients.
        static List<SceneObject> ById(TestClient client) =>
            [.. Copies(client, "Beam").OrderBy(beam => beam.Get<NetworkView>()!.Id)];
    }

    [Fact]
    public void LoadingRepairsNumbersAndScalesButNeverStrings()
    {
        using var engine = new Runtime();
        GameSavingManager.SaveGameInPrefs(
            "old",
            """{"scene_name":"Farm2","game_type":"x","objects":[{"prefab":"A","px":1,5,"py":-2,25,"sx":2,"sz":3,"extraData":["3,4 apples \"1,5\" },]"]},{"sy":4},]}"""
        );

        var scene = GameSavingManager.GetSavedGame("old")!;

        // The unknown game type "x" falls back to PvP.
        Assert.Equal(GameMode.PvP, scene.gameType);
        // Decimal commas are read as points, so 1,5 gives 1.5, and the missing pz becomes 0.
        Assert.Equal(new Vector3(1.5f, -2.25f, 0), scene.items[0].pos);
        // A missing sy takes the value of sx, giving 2, 2, 3. In the second item there is no sx,
        // so the lone sy of 4 is ignored and the scale is 1 throughout.
        Assert.Equal([(2, 2, 3), (1, 1, 1)], scene.items.Select(item => (item.scaleX, item.scaleY, item.scaleZ)));
        // The string holds a decimal comma, an escaped quote and a trailing comma, which are the
        // patterns repaired elsewhere, and must come through unchanged.
        Assert.Equal(["3,4 apples \"1,5\" },]"], scene.items[0].extraData);
        // The repaired text also ends up in the preferences, not only in the loaded object.
        Assert.Contains("\"px\":1.5,", Preferences.GetString(GameSavingManager.SceneKeyPrefix + "old"));
    }

    [Fact]
    public void UnreadableTextIsKeptAndRemovingATitleDropsEveryEntryOfIt()
    {
        using var engine = new Runtime();
        // Cut off in the middle of an object, so no repair can complete it. Loading gives null and
        // leaves the stored text as it was.
        const string Broken = """{"objects":[{"px":1,5""";
        foreach (var title in new[] { "a", "b", "a" })
            GameSavingManager.SaveGameInPrefs(title, Broken);

        Assert.Null(GameSavingManager.GetSavedGame("a"));
        Assert.Equal(Broken, Preferences.GetString(GameSavingManager.SceneKeyPrefix + "a"));
        // Saving under a title twice lists it twice, though both share one stored entry. Removal
        // must therefore drop both listings.
        Assert.Equal(["a", "b", "a"], GameSavingManager.GetSavedGamesList());

        GameSavingManager.RemoveGame("a");
        Assert.Equal(["b"], GameSavingManager.GetSavedGamesList());
        Assert.False(Preferences.Has(GameSavingManager.SceneKeyPrefix + "a"));
    }
}
