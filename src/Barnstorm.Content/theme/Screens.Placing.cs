namespace Barnstorm.Content;

public static partial class Screens
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Pins the element's matching corner or edge to the parent's, so far inwards; from a middle, right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = element.Rect;
            var point = Fraction(anchor);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            rect.IgnoresLayout = true;
            return element;
        }

        /// <summary>Gives the element a size of its own, which rows and columns leave alone.</summary>
        public T Sized(float width, float height)
        {
            element.Rect.KeepsBreadth = true;
            return element.Wide(width).Tall(height);
        }

        public T Wide(float width) => element.Fixed(0, width);

        public T Tall(float height) => element.Fixed(1, height);

        /// <summary>Lets the element take a share of the spare room of its row or column.</summary>
        public T Growing(float share = 1)
        {
            element.Rect.Grow = share;
            return element;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            rect.ExtraSize = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return element;
        }

        /// <summary>A strip along one edge of the parent, stopping a margin short of both ends.</summary>
        public T Along(Anchor edge, float thickness, float inset = 0, float margin = 0)
        {
            var rect = element.At(edge).Rect;
            int along = edge is Anchor.Top or Anchor.Bottom ? 0 : 1,
                across = 1 - along;
            rect.AnchorMin = rect.AnchorMin.WithElement(along, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(along, 1);
            rect.ExtraSize = new Vector2(thickness).WithElement(along, -2 * margin);
            rect.AnchoredPosition = Vector2.Zero.WithElement(across, rect.Pivot[across] == 1 ? -inset : inset);
            return element;
        }

        /// <summary>Starts the element's object switched off.</summary>
        public T Hidden()
        {
            element.Object.SetActive(false);
            return element;
        }

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        /// <summary>Keeps the mouse free while the element is shown. Pages and windows do so by themselves.</summary>
        public T FreesPointer()
        {
            element.Object.Add<PointerRelease>();
            return element;
        }

        private T Fixed(int axis, float length)
        {
            var rect = element.Rect;
            float middle = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
            (rect.AnchorMin, rect.AnchorMax) = (
                rect.AnchorMin.WithElement(axis, middle),
                rect.AnchorMax.WithElement(axis, middle)
            );
            rect.ExtraSize = rect.ExtraSize.WithElement(axis, length);
            // Without a stack yet, as in an item template, the element is taken to be bound for a column.
            if ((element.Stack()?.Horizontal ?? false) == (axis == 0))
                rect.Grow = 0;
            return element;
        }

        /// <summary>In a row, the element takes the spare width.</summary>
        private T GrowingInRow() => element.Stack() is { Horizontal: true } ? element.Growing() : element;
    }

    /// <summary>Colours an image or a label.</summary>
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static StackLayout? Stack(this UiElement element) => element.Object.Parent?.Get<StackLayout>();

    private static Vector2 Fraction(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
