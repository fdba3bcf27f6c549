namespace Vantor.Engine;

/// <summary>A class or object of the device, called by method name.</summary>
public interface INativeClass
{
    /// <summary>Runs a method; an unknown name throws <see cref="NativeCallException"/>.</summary>
    object? Invoke(string method, object?[] arguments);
}
