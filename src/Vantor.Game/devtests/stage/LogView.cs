/*
 * Collects log lines as they are written and puts them on screen once a frame. Add may run on any
 * thread and touches only the list and the flag; OnFrame alone writes the text component. Both
 * hold _gate while they use that shared state.
 */
namespace Vantor.Game.DevTests;

/// <summary>Shows the latest lines of the log in its object's text. A line that repeats is counted instead.</summary>
public sealed class LogView : Component
{
    // Any thread may write to the log.
    private readonly Lock _gate = new();
    private readonly List<(string Text, int Count)> _lines = [];
    private bool _hasChanged;

    public int Lines { get; set; } = 14;

    /// <summary>
    /// Lines written while the component is disabled are missed, but those already collected stay.
    /// </summary>
    protected override void OnEnable() => Log.Written += Add;

    protected override void OnDisable() => Log.Written -= Add;

    protected override void OnFrame()
    {
        lock (_gate)
        {
            if (_hasChanged)
            {
                Owner.Require<Text>().Value = string.Join('\n', _lines.Select(Describe));
            }

            _hasChanged = false;
        }
    }

    private static string Describe((string Text, int Count) line) =>
        line.Count > 1 ? $"› {line.Text}  ×{line.Count}" : $"› {line.Text}";

    private void Add(LogLevel level, string text)
    {
        lock (_gate)
        {
            // Only the newest line is compared: A, A, B, A gives A ×2, B and A.
            if (_lines is [.., var last] && last.Text == text)
            {
                _lines[^1] = (text, last.Count + 1);
            }
            else
            {
                _lines.Add((text, 1));
            }

            if (_lines.Count > Lines)
            {
                _lines.RemoveAt(0);
            }

            _hasChanged = true;
        }
    }
}
