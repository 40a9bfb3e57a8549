namespace Barnstorm.Engine.Tests;

public sealed class PictureTests : UiTest
{
    private static readonly Shape Dot = new(new ShapeLayer(Fill: "M8 8 H16 V16 H8 Z"));

    /// <summary>A picture waiting to be painted shows its stand-in, and is drawn all the same so that it gets painted.</summary>
    [Fact]
    public void APictureShowsItsStandInUntilItIsPainted()
    {
        var picture = Texture.Deferred(4, 4, canvas => canvas.SetPixel(0, 0, Color.Red));
        Square("Holder", 0, 0)
            .Object.Add(
                new Image
                {
                    Texture = picture,
                    Shape = Dot,
                    NeedsPicture = true,
                }
            );
        static (int Quads, bool Picture) Drawn()
        {
            var list = new UiDrawList();
            list.CollectScreen();
            return (list.Vertices.Length / 4, list.Batches.ToArray().Any(batch => batch.Texture is { Width: 4 }));
        }

        var waiting = Drawn();
        // Painted elsewhere, it has given up its painter and is still blank until it gets the pixels.
        var paint = picture.TakePainter()!;
        Assert.Equal(waiting, Drawn());
        var painted = new Texture(4, 4);
        paint(painted);
        picture.TakePixels(painted);
        var shown = Drawn();
        Assert.True(waiting.Picture && shown.Picture);
        Assert.True(waiting.Quads > shown.Quads, $"{waiting.Quads} quads before it was painted, {shown.Quads} after");
    }
}
