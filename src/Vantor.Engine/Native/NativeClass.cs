namespace Vantor.Engine;

/// <summary>The game's handle on a class or object of the device.</summary>
public sealed class NativeClass
{
    private readonly INativeClass _target;

    internal NativeClass(INativeClass target) => _target = target;

    public void Call(string method, params object?[] arguments) => _target.Invoke(method, arguments);

    public T Call<T>(string method, params object?[] arguments) => _target.Invoke(method, arguments) is T result
        ? result
        : throw new NativeCallException($"The native method {method} did not answer with a {typeof(T).Name}.");

    /// <summary>Calls a method that answers with an object, for instance calls on it.</summary>
    public NativeClass CallForObject(string method, params object?[] arguments) => new(Call<INativeClass>(method, arguments));
}
