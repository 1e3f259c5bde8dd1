namespace Zumbofizz.Engine;

/// <summary>Shows a mesh, which it owns.</summary>
public sealed class MeshImage(Mesh mesh) : Graphic
{
    protected override void Draw(Painter painter) => painter.DrawMesh(mesh, Alpha);

    protected override void OnDestroyed() => mesh.Dispose();
}
