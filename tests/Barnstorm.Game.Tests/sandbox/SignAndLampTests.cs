/*
 * Checks that signs and lamps can be edited by a guest, look the same to everyone and come back
 * from their saved form. Edits go through the prompts and panels as a player would make them, or
 * straight to the lamp by a network call when a value must be one the panel cannot give. After a
 * wait, SignOf and LampOf read the result from each client as one tuple, so a whole look is
 * compared at once. The theories instead spawn a prop with a saved string array and check how much
 * of it is taken over.
 */
namespace Barnstorm.Game.Tests;

public sealed class SignAndLampTests : SandboxTest
{
    private (TestClient Master, TestClient Guest) TwoBuilders()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        return (InTheField(a, x: -3), InTheField(b));
    }

    private static void LookAt(TestClient client, SceneObject prop) =>
        client.AimAt(client.Get(() => prop.Get<Collider>()!.Bounds.Center));

    /// <summary>Inside a client: the key cap of the prompt that edits the prop in view.</summary>
    private static SceneObject EditKey =>
        Scenes.ActiveObjects().First(node => node.Name == "KeyCap" && node.Parent?.Name == "PropMenu");

    /// <summary>Inside a client: the light of its only lamp.</summary>
    private static Light LampLight => Scenes.Find<LampBaseInvObj>()!.myLight!;

    /// <summary>
    /// Without a sign the tuple is all defaults, so its text is null and the comparison with an
    /// expected text fails instead of throwing.
    /// </summary>
    private static (string Text, float Size, string Font, bool Overflows) SignOf(TestClient client) =>
        client.Get(() =>
            Scenes.Find<TextInvObj>() is { } sign
                ? (sign.textUI.Text, sign.textUI.FontSize, sign.textUI.Font.Name, sign.Overflows)
                : default
        );

    /// <summary>
    /// On is the active state of the light's own object, since that is what the switch changes.
    /// Unlike SignOf this throws when the scene has no lamp.
    /// </summary>
    private static (string Color, float Intensity, float Range, bool On) LampOf(TestClient client) =>
        client.Get(() =>
            (GeneralUtils.ColorToHex(LampLight.Color), LampLight.Intensity, LampLight.Range, LampLight.Object.ActiveSelf)
        );

    /// <summary>
    /// Calls the lamp's method on all clients by name, past the panel, so that a test can send text
    /// which is no colour.
    /// </summary>
    private static void SendToLamp(TestClient client, string rpc, string color) =>
        client.Do(() => Scenes.Find<LampBaseInvObj>()!.View.Send(rpc, To.All, color));

    [Fact]
    public void ASignInHandKeepsItsPromptsInViewAndTheirKeysTheirOwn()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Road Sign");
        Take(a, The(a, "Road Sign"));
        a.Press(Key.N);
        Assert.True(a.Sees("ScaleSliders"));
        // The sliders stand below the prompts, and leave their keys in view.
        Assert.Null(a.Get(static () => Ui.HiderAt(EditKey, Ui.ScreenRect(EditKey).Center)));

        // The key that opens the panel must not also turn the sign in hand, so the rotation is
        // compared across the press.
        var before = The(a, "Road Sign").Rotation;
        a.Press(KeyMap.PropMenu.Keys[0]);
        Assert.True(a.Sees("SignPanel"));
        Assert.Equal(before, The(a, "Road Sign").Rotation);
    }

    [Fact]
    public void AGuestWritesAndStylesASignThatEveryoneAndALateJoinerRead()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Road Sign");
        LookAt(b, The(b, "Road Sign"));

        b.Press(Key.E);
        // The prompt gets two steps to open and take its size before its height is measured.
        World.Step(2);
        // The sign's keyboard takes several lines, the chat's one.
        Assert.InRange(PromptHeight(b), 100, 400);
        // 120 letters are typed and 99 arrive. The length is read on A, so it is the text that was
        // sent and not just what B's field shows.
        b.Type("PromptText", new string('w', 120));
        World.Wait(0.3);
        Assert.Equal(99, SignOf(a).Text.Length);

        b.Press(Key.E);
        b.Type("PromptText", "Eggs <b>fresh</b> today");
        b.Press("PropMenu");
        b.Slide("SignFontSize", 60);
        b.Slide("SignFont", 2);
        b.Press("SignOverflow");
        // A's sign still has its first size although B has moved the slider to 60: the styling is
        // expected to reach others with SignDone.
        Assert.Equal(44, SignOf(a).Size);
        b.Press("SignDone");
        World.Wait(0.3);

        var c = World.Join();
        World.Wait(0.5);
        // The angle brackets are dropped and the letters between them stay, so <b>fresh</b> reads
        // bfresh/b. Font 2 on the slider is Book.
        Assert.All([a, b, c], client => Assert.Equal(("Eggs bfresh/b today", 60f, "Book", true), SignOf(client)));
        Assert.False(b.Sees("SignPanel"));
        b.Press("WriteChat");
        World.Step(2);
        // The chat uses a node of the same name as the sign's prompt, so this also shows that the
        // height for several lines does not linger.
        Assert.InRange(PromptHeight(b), 30, 70);
    }

    private static float PromptHeight(TestClient client) =>
        client.Get(() => Scenes.ActiveObjects().First(node => node.Name == "PromptText").Get<UiRect>()!.Size.Y);

    /// <summary>
    /// The text is taken whenever it is there, the styling only from a form of five entries: with
    /// four, the size stays 44 and not 60. Reading stops at the first entry that fails, so after
    /// the size "x" the final 1 no longer turns overflow on.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Saved words" }, "Saved words", 44f, false)]
    [InlineData(new[] { "Four", "60", "FF0000", "2" }, "Four", 44f, false)]
    [InlineData(new[] { "All five", "30", "FF0000", "99", "1" }, "All five", 30f, true)]
    [InlineData(new[] { "Stops", "x", "FF0000", "1", "1" }, "Stops", 44f, false)]
    public void ASignRestoresAsMuchOfItsSavedFormAsReads(string[] saved, string text, float size, bool overflows)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() => Network.SpawnRoomObject("Road Sign", new(0, 0, 5), Quaternion.Identity, [saved]));
        World.Wait(0.2);

        var (shown, shownSize, font, shownOverflow) = SignOf(a);
        Assert.Equal((text, size, overflows), (shown, shownSize, shownOverflow));
        // A font beyond the list shows the first, and is saved as it came.
        if (saved.Length == 5 && saved[3] == "99")
            Assert.Equal(("Round", "99"), (font, a.Get(() => Scenes.Find<TextInvObj>()!.GetExtraDataArrayToSave()![3])));
    }

    [Fact]
    public void ALampIsSwitchedAndTunedForEveryoneAndALateJoinerSeesIt()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Standard Lamp");
        LookAt(b, The(b, "Standard Lamp"));
        b.Press("PropMenu");
        b.Slide("LampIntensity", 2.5f);
        b.Slide("LampRange", 20);
        b.Press("LampPanelClose");
        // A lamp starts switched on, so this first use turns it off, and the one after the join
        // turns it on again.
        b.Press("Interact");
        World.Wait(0.3);

        var c = World.Join();
        World.Wait(0.5);
        foreach (var client in new[] { a, b, c })
        {
            var (_, intensity, range, on) = LampOf(client);
            Assert.False(on);
            // Slide lands near the value asked for, so the results are checked as ranges.
            Assert.InRange(intensity, 2.4f, 2.6f);
            Assert.InRange(range, 19.5f, 20.5f);
        }

        b.Press("Interact");
        World.Wait(0.3);
        // Read on the late joiner, who must follow later changes as well as receive the state at
        // joining.
        Assert.True(LampOf(c).On);
    }

    [Fact]
    public void AColourThatDoesNotReadLeavesTheLampAsItWas()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Standard Lamp");
        var before = LampOf(a).Color;
        SendToLamp(b, nameof(LampBaseInvObj.SetColorR), "not a colour");
        SendToLamp(b, nameof(LampBaseInvObj.SetColorR), "12");
        World.Wait(0.3);
        Assert.Equal(before, LampOf(a).Color);

        // A good colour sent the same way does arrive, so the unchanged lamp above cannot be put
        // down to calls that never got through.
        SendToLamp(b, nameof(LampBaseInvObj.SetColorR), "FF0000");
        World.Wait(0.3);
        Assert.Equal("FF0000", LampOf(a).Color);
    }

    /// <summary>
    /// The entries are colour, intensity, range and switch; those that are missing keep 7 for the
    /// range, 1.2 for the intensity and on for the switch. The word false reads in any case, and a
    /// fifth entry changes nothing. In the last row the colour fails, and the range stays 7
    /// although 3.00 reads well in other rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { "FF0000" }, "FF0000", 1.2f, 7f, true)]
    [InlineData(new[] { "FF0000", "2.50" }, "FF0000", 2.5f, 7f, true)]
    [InlineData(new[] { "FF0000", "2.50", "3.00" }, "FF0000", 2.5f, 3f, true)]
    [InlineData(new[] { "FF0000", "2.50", "3.00", "false" }, "FF0000", 2.5f, 3f, false)]
    [InlineData(new[] { "FF0000", "2.50", "3.00", "FALSE", "" }, "FF0000", 2.5f, 3f, false)]
    [InlineData(new[] { "nothing", "2,50", "3.00", "False" }, "FFE2A8", 1.2f, 7f, true)]
    public void ALampRestoresEachEntryThatItsSavedFormReaches(string[] saved, string color, float intensity, float range, bool on)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() => Network.SpawnRoomObject("Standard Lamp", new(0, 0, 5), Quaternion.Identity, [saved]));
        World.Wait(0.2);

        Assert.Equal((color, intensity, range, on), LampOf(a));
        // The values for a reset stay those of the lamp as it comes, not the ones restored from
        // the saved form.
        Assert.Equal(
            ("FFE2A8", 1.2f),
            a.Get(() =>
                Scenes.Find<LampBaseInvObj>() is { } lamp
                    ? (GeneralUtils.ColorToHex(lamp._resetColor), lamp._resetIntensity)
                    : default
            )
        );
    }

    [Fact]
    public void OpeningTheLampPanelBringsAnIntensityBeyondTheSliderToItsEndForEveryone()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Standard Lamp");
        // The intensity is set in code because the slider ends at 3 and could not reach 8.
        a.Do(() => Scenes.Find<LampBaseInvObj>()!.SetIntensity(8));
        World.Wait(0.3);
        LookAt(b, The(b, "Standard Lamp"));
        // Opening the panel is the whole action here: B touches no slider, yet A's lamp goes from
        // 8 to 3.
        b.Press("PropMenu");
        World.Wait(0.3);
        Assert.Equal(3f, LampOf(a).Intensity);
    }
}
