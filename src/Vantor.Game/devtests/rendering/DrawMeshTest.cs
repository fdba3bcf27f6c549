using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>Draws a mesh twice without a renderer: on an object, and beside it. A keeps a copy of the mesh.</summary>
public sealed class DrawMeshTest : Component
{
    private static readonly Matrix4x4 Aside = Matrix4x4.CreateTranslation(5, 0, 0);

    public Mesh mesh = null!;
    public Material? mat;
    public SceneObject obj = null!;

    public Mesh? back { get; private set; }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            back = mesh.Copy();
        }

        DirectMesh.Show(mesh, obj.WorldMatrix, mat);
        DirectMesh.Show(mesh, obj.WorldMatrix * Aside, mat);
    }
}
