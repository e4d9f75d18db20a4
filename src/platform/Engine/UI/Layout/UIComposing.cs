namespace SketchQuest.Engine;

/// <summary>Chainable ways to build a user interface while a scene is composed.</summary>
public static class UIComposing
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, which must be there.</summary>
        public UIRect UIRect => target.Get<UIRect>();

        /// <summary>Makes a child with a canvas, and returns the child.</summary>
        public SceneObject AddCanvas(string name = "Canvas", int order = 0, CanvasMode mode = CanvasMode.Overlay) =>
            target.AddChild(name).Add(new Canvas { Mode = mode, Order = order }).Object;

        /// <summary>Makes a child with a rectangle. Without an anchor it fills its parent.</summary>
        public SceneObject AddUI(
            string name, Anchor? anchor = null, Vector2 position = default, Vector2 size = default, Vector2? pivot = null) =>
            target.AddChild(name).AsUI(anchor, position, size, pivot);

        /// <summary>
        /// Gives this object a rectangle, or places anew the one it has. Without an anchor it fills its parent.
        /// </summary>
        public SceneObject AsUI(Anchor? anchor = null, Vector2 position = default, Vector2 size = default, Vector2? pivot = null)
        {
            var rect = target.Find<UIRect>() ?? target.Add<UIRect>();
            rect.Anchor = anchor ?? Anchor.Stretch;
            rect.Pivot = pivot ?? new Vector2(0.5f);
            rect.Size = size;
            rect.AnchoredPosition = position;
            target.Layer = Layer.UI;
            return target;
        }

        /// <summary>Keeps the same margin inside every side of a stretched rectangle's anchor.</summary>
        public SceneObject Inset(float margin) => target.Inset(margin, margin, margin, margin);

        /// <summary>Keeps margins inside the sides of a stretched rectangle's anchor.</summary>
        public SceneObject Inset(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            target.UIRect.OffsetMin = new Vector2(left, bottom);
            target.UIRect.OffsetMax = new Vector2(-right, -top);
            return target;
        }
    }
}
