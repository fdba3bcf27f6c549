namespace Vantor.Engine;

/// <summary>A call across the native bridge named an unknown class or method, or got the wrong kind of answer.</summary>
public sealed class NativeCallException(string message) : Exception(message);
