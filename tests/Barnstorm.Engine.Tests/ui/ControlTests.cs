/*
 * Checks toggles, sliders, the colour picker, text boxes and shortcut keys by feeding input and
 * comparing the events that come out. The UiTest base supplies the fake input feed and the
 * helpers; After, Click and Tap return the names of the events raised meanwhile, joined by spaces,
 * so an empty string means nothing reacted. Tests add their own handlers to the shared Events list
 * where a control does not report by itself.
 */
namespace Barnstorm.Engine.Tests;

public class ControlTests : UiTest
{
    [Fact]
    public void SettingAControlRaisesItsEventOnlyOnAChange()
    {
        var toggle = Square("toggle", 0, 0).Object.Add<Toggle>();
        var slider = Square("slider", 200, 0).Object.Add(new Slider { Max = 10, WholeNumbers = true });
        toggle.Changed += on => Events.Add($"{on}");
        slider.Changed += value => Events.Add($"{value}");
        // Tuple assignment runs from left to right: false is no change, the first true raises the
        // event, and the second true is again no change.
        Assert.Equal("True", After(() => (toggle.IsOn, toggle.IsOn, toggle.IsOn) = (false, true, true)));
        // 0.2 rounds to the 0 already there, 50 is clamped to 10 and announced, and the final 10
        // changes nothing.
        Assert.Equal("10", After(() => (slider.Value, slider.Value, slider.Value) = (0.2f, 50, 10)));
        // The slider spans x from 200 to 300, so 231 is 31% of the way: 3.1 of 10, rounded to 3.
        Assert.Equal("3", Click(231, 50));
    }

    [Fact]
    public void ThePickerAnnouncesItsColourWhenShownAndWhenSetAfterThat()
    {
        var root = Square("picker", 0, 0);
        // Hidden before the picker is added, so that its first showing happens later, when the
        // test asks for it.
        root.Object.SetActive(false);
        var picker = root.Object.Add(
            new ColorPicker
            {
                Square = Square("square", 0, 0, parent: root).Object.Add<PointerArea>(),
                HueFill = Square("fill", 0, 0, parent: root).Object.Add<Image>(),
                Marker = Square("marker", 0, 0, parent: root).Object.Add<Image>(),
                Hue = Square("hue", 200, 0, parent: root).Object.Add<Slider>(),
            }
        );
        var announced = new List<Color>();
        picker.Changed += announced.Add;
        // Set before the first showing, red is announced only when the picker appears. Blue, set
        // while it is hidden again, is announced at once.
        picker.Color = Color.Red;
        root.Object.SetActive(true);
        root.Object.SetActive(false);
        picker.Color = Color.Blue;
        Assert.Equal([Color.Red, Color.Blue], announced);

        root.Object.SetActive(true);
        // Halfway across and at the top edge of the square means half saturation at full
        // brightness, with the blue hue kept.
        Click(50, 100);
        Assert.Equal(new Color(0.5f, 0.5f, 1).Pack(), picker.Color.Pack());
    }

    [Fact]
    public void ATextBoxEditsByCaretSelectionAndClipboardWithinItsLimit()
    {
        var box = AddBox();
        box.MaxLength = 8;
        Click(50, 50);
        After(() => Feed.Type("hen🐔"));
        // The emoji is two UTF-16 units, and one Backspace must take both, leaving "hen" for the
        // selection and cut that follow.
        Tap(Key.Backspace);
        Tap(Key.LeftShift, Key.Left);
        Tap(Key.LeftCtrl, Key.X);
        Assert.Equal(("he", "n"), (box.Text, Input.Clipboard));

        Input.Clipboard = "a\tbcde🐔";
        Tap(Key.Home);
        Tap(Key.LeftCtrl, Key.V);
        // The tab is dropped and "abcde" brings the text to 7 units. The emoji needs 2 more, which
        // would pass the limit of 8, so it is left out whole rather than split.
        Assert.Equal("abcdehe", box.Text);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        var box = AddBox();
        (box.IsPassword, box.Text) = (true, "corn");
        Click(50, 50);
        Tap(Key.LeftCtrl, Key.C);
        Assert.Equal(("••••", ""), (box.Display.Text, Input.Clipboard));
    }

    [Fact]
    public void TypingReachesNoShortcutNotEvenTheKeyThatEndsIt()
    {
        AddButton(Square("other", 200, 0), Key.R, Key.Enter, Key.Escape);
        AddBox().Submitted += _ => Events.Add("submitted");
        Click(50, 50);
        Assert.Equal("submitted", Tap(Key.R) + Tap(Key.Enter));
        // Enter ended the editing, so the box needs another click. The first Escape then only
        // leaves the box, and the second reaches the button.
        Click(50, 50);
        Assert.Equal("", Tap(Key.Escape));
        Assert.Equal("other.click", Tap(Key.Escape));
    }

    [Fact]
    public void AKeyThatAControlTakesStillReadsAsGoneDownForThatOneFrame()
    {
        AddButton(Square("jump", 0, 0), Key.Space);
        var reader = new SceneObject("Reader").Add<KeyReader>();
        Assert.Equal("jump.click", Tap(Key.Space));
        // Tap covers two frames, the press and the release. In the first the button has used up
        // the press, yet WentDown still reports it.
        Assert.Equal(["taken, down", "taken, up"], reader.Frames);
    }

    private sealed class KeyReader : Component
    {
        public List<string> Frames { get; } = [];

        protected override void OnFrame() =>
            Frames.Add((Input.WasPressed(Key.Space) ? "free" : "taken") + (Input.WentDown(Key.Space) ? ", down" : ", up"));
    }

    private InputField AddBox()
    {
        var box = Square("box", 0, 0).Object;
        return box.Add(new InputField { Display = box.Add<Label>() });
    }
}
