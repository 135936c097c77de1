namespace GateDuty.Engine.Ui;

/// <summary>Short ways to put rectangles on a canvas.</summary>
public static class RectExtensions
{
    extension(Entity entity)
    {
        public UiRect Rect => entity.GetOrAdd<UiRect>();
    }

    extension(SceneNode parent)
    {
        /// <summary>A child of this size, at the centre.</summary>
        public Entity AddRect(string name, float width, float height) => RectOf(parent).Entity.AddChild(name).Sized(width, height);

        /// <summary>A child that fills this rectangle, less a margin all round.</summary>
        public Entity AddRect(string name, float margin = 0) => RectOf(parent).Entity.AddChild(name).Stretched(margin);
    }

    extension<T>(T node)
        where T : SceneNode
    {
        /// <summary>Pins it, at the size that it has now, to a point of its parent.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = RectOf(node);
            var size = rect.Size;
            rect.Anchor = anchor;
            rect.OwnSize += size - rect.Size;
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Places it from its parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            var rect = RectOf(node);
            if (rect.Anchor == Anchor.Stretch)
                rect.Anchor = Anchor.Center;
            rect.OwnSize = new Vector2(width, height);
            return node;
        }

        /// <summary>Makes it fill its parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var rect = RectOf(node);
            rect.Anchor = Anchor.Stretch;
            rect.OwnSize = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return node;
        }

        /// <summary>Takes it out of its parent's layout, to be placed by its anchor.</summary>
        public T Floating()
        {
            RectOf(node).IgnoresLayout = true;
            return node;
        }

        /// <summary>Turns it anticlockwise on the screen.</summary>
        public T Tilted(float degrees)
        {
            RectOf(node).Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return node;
        }
    }

    private static UiRect RectOf(SceneNode node) => node switch
    {
        Entity entity => entity.Rect,
        Component component => component.Entity.Rect,
        _ => ((Transform)node).Entity.Rect,
    };
}
