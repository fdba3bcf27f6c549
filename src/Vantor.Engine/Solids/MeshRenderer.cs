namespace Vantor.Engine.Solids;

/// <summary>
/// Draws a lit mesh where its object stands. Its parts hide one another exactly; whole objects are ordered by depth.
/// </summary>
public class MeshRenderer : Drawable
{
    public Mesh? Mesh { get; set; }

    public override void Draw(Painter painter)
    {
        if (Mesh is not null)
        {
            painter.DrawMesh(Mesh, Owner.WorldMatrix, Color);
        }
    }
}
