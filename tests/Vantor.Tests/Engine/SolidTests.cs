/*
 * Checks the perspective camera and the drawing of meshes with numbers simple enough to work out
 * by hand. AddCamera places a camera with a 90 degree field of view at the origin, so half the
 * height of the view equals the distance. AddMesh puts a tinted mesh straight ahead on the z axis,
 * or behind the camera when the depth is negative.
 */
namespace Vantor.Tests.Engine;

public class SolidTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_perspective_camera_sees_along_its_axis_and_shrinks_what_is_far() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var camera = AddCamera();
        camera.Owner.Euler = new Vector3(0, 90, 0);
        // Turned to look along x, the camera sees the point at depth 4 and height 2. That is half
        // of the half-height, so 480 + 240 = 720.
        Assert.True(Vector3.Distance(new Vector3(270, 720, 4), camera.WorldToScreen(new Vector3(4, 2, 0))) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(8, 4, 0), camera.ScreenToWorld(new Vector3(270, 720, 8))) < 0.01f);
    });

    [Fact]
    public void Near_meshes_hide_far_ones_and_a_bent_copy_leaves_its_file_alone() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        AddCamera();
        var dice = Resources.Require<Mesh>("toyshop/toys/dice");
        var near = AddMesh(dice.Copy(), 2, new Color(1, 0, 0));
        AddMesh(dice, 3, new Color(0, 0, 1));
        AddMesh(dice, -2, new Color(0, 1, 0));
        Assert.True(game.ColorAt(Middle) is { R: > 0.1f, G: 0, B: 0 });

        // Lifts only the copy out of the middle. Blue shows there only if the shared dice kept its
        // own vertices.
        near.Mesh!.Vertices = Array.ConvertAll(near.Mesh.Vertices, vertex => vertex + Vector3.UnitY);
        Assert.True(game.ColorAt(Middle) is { R: 0, G: 0, B: > 0.1f });
    });

    private static Camera AddCamera()
    {
        var camera = new SceneObject().Add<Camera>();
        camera.FieldOfView = 90;
        return camera;
    }

    private static MeshRenderer AddMesh(Mesh mesh, float depth, Color tint)
    {
        var renderer = new SceneObject().Add<MeshRenderer>();
        (renderer.Mesh, renderer.Color, renderer.Owner.Position) = (mesh, tint, Vector3.UnitZ * depth);
        return renderer;
    }
}
