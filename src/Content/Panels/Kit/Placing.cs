using LaneRunner.Engine.Canvas;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>Places an element in its parent. Each returns the element, so that they chain.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts its middle this far from the parent's middle; y is up.</summary>
        public T At(float x, float y) => element.At(Alignment.Center, x, y);

        /// <summary>Puts its middle this far from one of the parent's nine places; y is up.</summary>
        public T At(Alignment place, float x, float y)
        {
            CanvasRect rect = element.Box();
            rect.Pin(place, Vector2.Zero, rect.Size);
            rect.Pivot = Alignment.Center.ToPoint();
            rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Lays it inside an edge or corner of the parent, and then moves it; y is up. Size it first.</summary>
        public T Inside(Alignment place, float x = 0, float y = 0)
        {
            // The pivot stays in the middle, about which buttons shrink and from which children are placed.
            Vector2 inward = Vector2.Scale(Alignment.Center.ToPoint() - place.ToPoint(), element.Box().Size);
            return element.At(place, x + inward.X, y + inward.Y);
        }

        public T Sized(float width, float height)
        {
            element.Box().Size = new Vector2(width, height);
            return element;
        }

        public T Filling(float margin = 0) => element.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            element.Box().Stretch(new Insets(left, top, right, bottom));
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Owner.LocalEulerAngles = new Vector3(0, 0, degrees);
            return element;
        }

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }

        public CanvasRect Box() => element.Owner.GetOrAdd<CanvasRect>();
    }
}
