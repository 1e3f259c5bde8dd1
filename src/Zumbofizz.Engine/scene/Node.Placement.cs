namespace Zumbofizz.Engine;

// Space is x right, y up, z forward. Every node also has a rectangle, empty by default, that hangs between two anchors
// in its parent's rectangle. With the defaults the anchors drop out and only the plain 3D placement is left.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Vector3 _offset;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _sizeDelta;

    bool _stale = true;
    Vector2 _size, _anchorPoint;
    Matrix4x4 _localToWorld;
    Matrix3x2 _flatMatrix;

    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(Fresh()._anchorPoint, 0);
        set => Change(ref _offset, value - new Vector3(Fresh()._anchorPoint, 0));
    }

    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }

    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    /// <summary>Degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles { get => Angles.ToEuler(_localRotation); set => LocalRotation = Angles.FromEuler(value); }

    /// <summary>World position. Under a screen canvas that is the screen point, from the bottom left.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Angles.ToEuler(Rotation); set => Rotation = Angles.FromEuler(value); }

    /// <summary>The product of the local scales down to this node.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set => LocalScale = value / NonZero(Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Right => Products.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Products.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Products.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>Where the node's origin lies, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _offset.XY(); set => Change(ref _offset, new Vector3(value, _offset.Z)); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size
    {
        get => Fresh()._size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>The placement in the parent's x-y plane, which is how pictures are composed.</summary>
    internal ref readonly Matrix3x2 FlatMatrix => ref Fresh()._flatMatrix;

    Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    public Vector3 ToWorld(Vector3 localPoint) => Products.Transform(localPoint, LocalToWorld);

    /// <summary>Undone step by step instead of by an inverse matrix, so that a scale of zero gives no NaN.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Products.Transform(inParent - LocalPosition, Quaternion.Inverse(_localRotation)) / NonZero(_localScale);
    }

    static Vector3 NonZero(Vector3 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    // A stale node has only stale descendants, because refreshing a node refreshes its parents first.
    void Invalidate()
    {
        if (_stale) return;
        _stale = true;
        foreach (var child in _children) child.Invalidate();
    }

    Node Fresh()
    {
        if (_stale) Refresh();
        return this;
    }

    void Refresh()
    {
        var area = Parent?.Rect ?? default;
        _size = _sizeDelta + area.Size * (_anchorMax - _anchorMin);
        _anchorPoint = area.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity) local = Products.Multiply(local, Matrix4x4.CreateFromQuaternion(_localRotation));
        local.Translation = _offset + new Vector3(_anchorPoint, 0);

        _flatMatrix = new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42);
        _localToWorld = Parent is null ? local : Products.Multiply(local, Parent.LocalToWorld);
        _stale = false;
    }
}
