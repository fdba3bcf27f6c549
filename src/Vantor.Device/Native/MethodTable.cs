namespace Vantor.Device;

/// <summary>A native class as a table of methods by name.</summary>
internal abstract class MethodTable : INativeClass
{
    private readonly Dictionary<string, Func<Arguments, object?>> _methods = [];

    public object? Invoke(string method, object?[] arguments) => _methods.TryGetValue(method, out var run)
        ? run(new Arguments(method, arguments))
        : throw new NativeCallException($"{GetType().Name} has no method {method}.");

    protected void Answer(string method, Func<Arguments, object> answer) => _methods.Add(method, answer);

    protected void On(string method, Action<Arguments> run) => _methods.Add(method, arguments =>
    {
        run(arguments);
        return null;
    });

    /// <summary>Adds methods that take any arguments, do nothing and always give the same answer.</summary>
    protected void Fixed(object? answer, params string[] methods)
    {
        foreach (var method in methods)
        {
            _methods.Add(method, _ => answer);
        }
    }

    /// <summary>The arguments of one call.</summary>
    protected readonly record struct Arguments(string Method, object?[] Values)
    {
        public string Text(int index) => At<string>(index);

        public int Number(int index) => At<int>(index);

        private T At<T>(int index) => Values.ElementAtOrDefault(index) is T value
            ? value
            : throw new NativeCallException($"Argument {index + 1} of {Method} must be a {typeof(T).Name}.");
    }
}
