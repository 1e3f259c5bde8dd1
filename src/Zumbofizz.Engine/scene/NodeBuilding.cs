namespace Zumbofizz.Engine;

/// <summary>The words that scene builders chain on a node. Each returns the node it was called on.</summary>
public static class NodeBuilding
{
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Attach(component);
        return node;
    }

    public static Node With<T>(this Node node, T component, out T attached) where T : Component
    {
        attached = node.Attach(component);
        return node;
    }

    /// <summary>Attaches a view that is made from a component the node already has, such as its window or its button.</summary>
    public static Node With<TPart>(this Node node, Func<TPart, Component> view) where TPart : class =>
        node.With(view(node.Require<TPart>()));

    public static Node As(this Node node, out Node same) => same = node;

    public static Node As<T>(this Node node, out T component) where T : class
    {
        component = node.Require<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Offsets the node from its anchors, which for a node without a rectangle is its local position.</summary>
    public static Node At(this Node node, float x, float y, float z = 0)
    {
        node.LocalPosition = node.LocalPosition with { Z = z };
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static Node At(this Node node, Vector3 position) => node.At(position.X, position.Y, position.Z);

    /// <summary>Along an axis whose anchors are apart, the size is added to their span.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Mirrored(this Node node)
    {
        node.LocalScale *= new Vector3(-1, 1, 1);
        return node;
    }

    /// <summary>Turns the node anticlockwise in the picture plane.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Puts the node's <paramref name="anchor"/> point on the same point of its parent, then offsets it.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        return node.At(x, y);
    }

    /// <summary>Fills the parent, leaving margins.</summary>
    public static Node Filling(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        var margins = new Vector2(left + right, top + bottom);
        node.SizeDelta = -margins;
        node.AnchoredPosition = new Vector2(left, bottom) - margins * node.Pivot;
        return node;
    }

    public static Node Inset(this Node node, float margin) => node.Filling(margin, margin, margin, margin);

    /// <summary>A strip across the parent at the top, middle or bottom that <paramref name="anchor"/> names.</summary>
    public static Node Across(this Node node, Vector2 anchor, float height, float y = 0, float margin = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f });
        return node.Sized(-2 * margin, height).At(0, y);
    }
}
