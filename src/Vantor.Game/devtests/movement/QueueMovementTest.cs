/*
 * Builds a graph of linked movement items once at the start, begins it on A and hands it the frame
 * time every frame. Events in one item belong to the same step, while AddNext links a following
 * step.
 */
namespace Vantor.Game.DevTests;

/// <summary>Plays a small movement graph on A: one cube grows, then two more, and then those two turn.</summary>
public sealed class QueueMovementTest : Component
{
    public SceneObject cube = null!;
    public SceneObject cube2 = null!;
    public SceneObject cube3 = null!;

    private QueueMovementContainer _graph = null!;

    protected override void OnStart()
    {
        var first = new QueueMovementItem();
        first.AddEvent(new QueueMovementScale(cube, Vector3.Zero, Vector3.One, seconds: 2));

        var second = first.AddNext();
        second.AddEvent(new QueueMovementScale(cube2, Vector3.One, new Vector3(2), seconds: 6));
        second.AddEvent(new QueueMovementScale(cube3, new Vector3(2), new Vector3(3), seconds: 3));

        // Both turns hang on the second item as separate branches, so neither is placed behind the
        // other. That matters because the cube2 turn is set to loop.
        second.AddNext().AddEvent(new QueueMovementRotate(cube3, isLocal: true, Vector3.Zero, new Vector3(45), seconds: 2));
        second.AddNext().AddEvent(
            new QueueMovementRotate(cube2, isLocal: true, Vector3.Zero, new Vector3(360, 0, 0), seconds: 2, loop: true));
        _graph = new QueueMovementContainer(first);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            _graph.Begin();
        }

        // Called on every frame, even before A has been pressed.
        _graph.Run(Clock.Delta);
    }
}
