namespace Vantor.Game.Heroes;

/// <summary>Raises the bonus score. No stage puts it on the board.</summary>
public sealed class PropAddScore(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : PropBase(PropType.eAddScore, obj, direction, speed, WideTouchRadius, position)
{
    private const float WideTouchRadius = 1.4f;
    private const int Score = 30;

    public override void Effect(int id)
    {
        TouchedBy(id, "audio_score");
        Host.ChangeScore(Score);
    }
}
