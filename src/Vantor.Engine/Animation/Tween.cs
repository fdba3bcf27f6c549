namespace Vantor.Engine.Animation;

/// <summary>
/// Scales an object over time, then sends its components a message: a call of their public method of that name.
/// </summary>
public sealed class Tween : Component
{
    private Vector3 _from;
    private Vector3 _to;
    private float _duration;
    private float _elapsed;
    private Ease _ease;
    private string? _message;
    private object[] _arguments = [];

    /// <summary>Starts from the object's present scale, in place of any tween that it is in.</summary>
    public static void ScaleTo(
        SceneObject target, Vector3 scale, float seconds, Ease ease, string? message = null, object? argument = null)
    {
        var tween = target.GetOrAdd<Tween>();
        (tween._from, tween._to, tween._ease) = (target.LocalScale, scale, ease);
        (tween._elapsed, tween._duration) = (0, seconds);
        (tween._message, tween._arguments) = (message, argument is null ? [] : [argument]);
        tween.Enabled = true;
    }

    protected override void OnAnimate()
    {
        _elapsed += Clock.Delta;
        if (_elapsed < _duration)
        {
            Owner.LocalScale = Vector3.Lerp(_from, _to, _ease.Apply(_elapsed / _duration));
            return;
        }

        // Stopped first, since a receiver may start the next tween.
        Owner.LocalScale = _to;
        Enabled = false;
        if (_message is not null)
        {
            Send(_message, _arguments);
        }
    }

    private void Send(string message, object[] arguments)
    {
        var types = Type.GetTypeArray(arguments);
        foreach (var component in Owner.Components.ToList())
        {
            component.GetType().GetMethod(message, types)?.Invoke(component, arguments);
        }
    }
}
