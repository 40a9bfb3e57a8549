/*
 * Checks who receives a press when fingers, mouse, keys, overlapping controls and scrolling lists
 * compete for it. Squares are placed in canvas units with y growing upwards and a default side of
 * 100, and later ones lie on top. The feed changes the input, After lets the interface react and
 * returns the events raised, and pedals report down, up and click where buttons report only
 * clicks. Results that a test does not compare are thrown away, so each comparison covers its own
 * step alone.
 */
namespace Barnstorm.Engine.Tests;

public class PointerTests : UiTest
{
    [Fact]
    public void EachFingerHoldsItsOwnControlAndClicksOnlyIfItEndsThere()
    {
        AddPedal(Square("a", 0, 0));
        AddPedal(Square("b", 200, 0));
        Assert.Equal("a.down", After(() => Feed.PutFinger(1, new(50, 50))));
        Assert.Equal("b.down", After(() => Feed.PutFinger(2, new(250, 50))));
        // Finger 1 slides onto b, but it still holds a, so neither control reacts. Lifting it
        // there gives a its up without a click.
        Assert.Equal("", After(() => Feed.PutFinger(1, new(250, 60))));
        Assert.Equal("a.up", After(() => Feed.LiftFinger(1)));
        Assert.Equal("b.up b.click", After(() => Feed.LiftFinger(2)));
    }

    [Fact]
    public void TheTopmostThingTakesThePressEvenIfItIgnoresIt()
    {
        AddButton(Square("under", 0, 0));
        var over = AddButton(Square("over", 50, 0));
        // A plain image on top does not block the pointer, so the buttons below it still get their
        // presses.
        Square("picture", 0, 0).Object.Add<Image>();
        Assert.Equal("over.click", Click(75, 50));
        // A disabled button still takes the press at 75, where the two overlap; it must not fall
        // through to the one below. At 25 only the lower button is there.
        over.Interactable = false;
        Assert.Equal("", Click(75, 50));
        Assert.Equal("under.click", Click(25, 50));
    }

    [Fact]
    public void HidingAControlOrLosingFocusReleasesItWithoutAClick()
    {
        var pedal = AddPedal(Square("a", 0, 0), Key.W);
        After(() => Feed.PutFinger(1, new(50, 50)));
        Assert.Equal("a.up", After(() => pedal.Object.SetActive(false)));
        // The hidden pedal has already been released, so lifting the finger must not release it
        // twice.
        Assert.Equal("", After(() => Feed.LiftFinger(1)));

        pedal.Object.SetActive(true);
        Feed.MoveMouse(new(50, 50), default);
        After(() => Feed.Press(Key.MouseLeft));
        After(() => Feed.Press(Key.W));
        // The mouse and the W key each hold the pedal, and each hold ends with an up of its own.
        Assert.Equal("a.up a.up", After(() => Feed.SetFocus(false)));
    }

    [Fact]
    public void AKeyWorksOneControlAndOnlyWhileItIsUncovered()
    {
        AddPedal(Square("low", 0, 0), Key.E);
        var high = AddButton(Square("high", 200, 0), Key.E);
        high.Clicked += () => high.Object.SetActive(false);
        Assert.Equal("high.click", After(() => Feed.Press(Key.E)));
        // The key is still down after the upper button has hidden itself, and a held key must not
        // pass on to the lower control. It takes a release and a new press.
        Assert.Equal("", After(() => { }));
        After(() => Feed.Release(Key.E));

        Assert.Equal("low.down low.click", After(() => Feed.Press(Key.E)));
        // Covering a control that a key is holding releases it, and the tap further down finds it
        // still covered.
        Assert.Equal("low.up", After(() => Square("cover", 0, 0).Object.Add(new Image { BlocksPointer = true })));
        After(() => Feed.Release(Key.E));
        Assert.Equal("", Tap(Key.E));
    }

    [Fact]
    public void WhatHidesAPixelIsWhatIsSeenOverItNotAClearBackdrop()
    {
        var panel = Square("panel", 0, 0, side: 200);
        panel.Object.Add(new Image());
        var backdrop = Square("backdrop", 0, 0, side: 400);
        backdrop.Object.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        var card = Square("card", 0, 100, side: 200, parent: backdrop);
        card.Object.Add(new Image { BlocksPointer = true });
        After(() => { });

        // At y 50 only the clear backdrop lies over the panel: it hides nothing from sight, yet it
        // blocks the pointer, so the two questions get different answers. The card starts at y 100
        // and does hide the panel at 150.
        Assert.Null(Ui.HiderAt(panel.Object, new(50, 50)));
        Assert.Equal(card.Object, Ui.HiderAt(panel.Object, new(50, 150)));
        Assert.False(Ui.IsUncoveredAt(panel.Object, new(50, 50)));
        Assert.Null(Ui.HiderAt(card.Object, new(50, 150)));
        card.Object.SetActive(false);
        Assert.Null(Ui.HiderAt(panel.Object, new(50, 150)));
    }

    [Fact]
    public void ACapturedMouseWorksShortcutsInsteadOfPointing()
    {
        AddButton(Square("pointed", 0, 0));
        AddButton(Square("fire", 200, 0), Key.MouseLeft);
        Canvas.Object.Add<PointerCapture>();
        // With the mouse captured, its button acts as a shortcut, so the click reaches "fire"
        // although the pointer is over "pointed".
        Assert.Equal("fire.click", Click(50, 50));

        // Holding Alt gives the pointer back for as long as it is down, and an active
        // PointerRelease does the same without a key.
        Feed.Press(Key.LeftAlt);
        Assert.Equal("pointed.click", Click(50, 50));
        Feed.Release(Key.LeftAlt);
        Canvas.Object.Child("Window").Add<PointerRelease>();
        Assert.Equal("pointed.click", Click(50, 50));
    }

    [Fact]
    public void AListScrollsUnderADragInsteadOfClickingAndHidesWhatIsOutside()
    {
        var view = Square("list", 0, 200, side: 200);
        view.Clips = true;
        var content = view
            .Object.Child("content")
            .Add(
                new UiRect
                {
                    AnchorMin = Vector2.UnitY,
                    AnchorMax = Vector2.One,
                    Pivot = new(0.5f, 1),
                }
            );
        content.Object.Add(new StackLayout { FitsContent = true });
        var list = view.Object.Add(new ScrollList { Content = content });
        var rows = Enumerable.Range(0, 5).Select(index => AddButton(Square($"row{index}", 0, 0, parent: content))).ToArray();
        Assert.Equal("row1.click", Click(50, 250));
        // row2 lies at y 100 to 200, below the view's lower edge, so clipping must keep it from
        // being clicked.
        Assert.Equal("", Click(50, 150));

        After(() => Feed.PutFinger(1, new(50, 210)));
        After(() => Feed.PutFinger(1, new(50, 290)));
        // The finger rises from 210 to 290, and the list follows by the same 80 units. Having
        // dragged, it no longer clicks the row on release.
        Assert.Equal(80, list.Offset);
        Assert.Equal("", After(() => Feed.LiftFinger(1)));

        Assert.False(Ui.IsUncovered(rows[4].Object));
        Ui.Reveal(rows[4].Object);
        // Five rows of 100 in a view of 200 leave 300 to scroll, and the last row is in full view
        // only at that end.
        Assert.Equal(300, list.Offset);
        Assert.True(Ui.IsUncovered(rows[4].Object));
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is 0.8
    /// rather than 1.07, so a side of 100 becomes 80 and the left edge is at 1024 - 80 = 944.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2360, 1240, 200)]
    [InlineData(1024, 768, 944, 688, 80)]
    [InlineData(1680, 720, 1580, 620, 100)]
    public void AnchoredRectanglesFollowTheScreen(float width, float height, float x, float y, float side)
    {
        Feed.ScreenSize = new Vector2(width, height);
        var corner = Square("corner", 0, 0);
        // With anchors and pivot at one, the square's top right corner sits on that of the screen.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        var rect = corner.ScreenRect;
        Assert.True(
            Vector4.Distance(new(x, y, side, side), new(rect.X, rect.Y, rect.Width, rect.Height)) < 0.01f,
            rect.ToString()
        );
    }
}
