using Pomvale.Engine.UI;

namespace Pomvale.Content.UI.Kit;

/// <summary>The words of <see cref="Placement"/> for widgets, so that one is made, placed and kept in a line.</summary>
public static class ElementPlacement
{
    extension<T>(T element) where T : Element
    {
        public T At(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) =>
            element.Placed(node => node.At(anchor, x, y, pivot));

        /// <summary>Also stops it from fitting its content. In a stack, a side of 0 across the stack stretches.</summary>
        public T Sized(float width, float height) => element.Placed(node => node.Sized(width, height).Fitted(Axes.None));

        public T Sized(float side) => element.Sized(side, side);

        public T Fill(Edges margin = default) => element.Placed(node => node.Fill(margin).Fitted(Axes.None));

        public T DockTop(float height, Edges margin = default) =>
            element.Placed(node => node.DockTop(height, margin).Fitted(Axes.None));

        public T DockBottom(float height, Edges margin = default) =>
            element.Placed(node => node.DockBottom(height, margin).Fitted(Axes.None));

        public T Fitted(Axes axes = Axes.Both) => element.Placed(node => node.Fitted(axes));

        public T Flexible(float share = 1) => element.Placed(node => node.Flexible(share));

        public T Floating() => element.Placed(node => node.Floating());

        public T Hidden() => element.Placed(node => node.Hidden());

        private T Placed(Action<RectNode> place)
        {
            place(element.RectNode);
            return element;
        }
    }
}
