/*
 * Links the game and its device by name. Register and Find serve calls to the device, with Find
 * wrapping the class in a handle. Post only queues a message; DeliverMessages later takes the
 * queue in order on its caller's thread, and Deliver finds the receivers by reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Engine;

/// <summary>The only road between the game and its device: calls by name one way, text messages the other.</summary>
public static class NativeBridge
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, INativeClass> Classes = [];
    private static readonly ConcurrentQueue<(string ObjectName, string Method, string Text)> Messages = new();

    public static void Register(string className, INativeClass nativeClass) => Classes[className] = nativeClass;

    public static NativeClass Find(string className) => Classes.TryGetValue(className, out var found)
        ? new NativeClass(found)
        : throw new NativeCallException($"The device has no class {className}.");

    /// <summary>From any thread: at the start of the next frame, calls a method of the named object's components.</summary>
    /// <remarks>The method takes the text, or nothing.</remarks>
    public static void Post(string objectName, string method, string text) => Messages.Enqueue((objectName, method, text));

    internal static void DeliverMessages()
    {
        // The count is read once, so a message posted by a receiver waits for the next call: with
        // 2 waiting and 1 added meanwhile, 2 are delivered.
        for (var waiting = Messages.Count; waiting > 0 && Messages.TryDequeue(out var message); waiting--)
        {
            if (!Deliver(message.ObjectName, message.Method, message.Text))
            {
                Log.Warning($"Nobody took the native message {message.ObjectName}.{message.Method}.");
            }
        }
    }

    private static bool Deliver(string objectName, string methodName, string text)
    {
        var taken = false;
        // The copy lets a receiver add components during the loop. An unknown object yields an
        // empty list, hence false.
        foreach (var component in Scene.Find(objectName)?.Components.ToList() ?? [])
        {
            var withText = component.GetType().GetMethod(methodName, AnyInstanceMethod, [typeof(string)]);
            if ((withText ?? component.GetType().GetMethod(methodName, AnyInstanceMethod, [])) is not { } method)
            {
                continue;
            }

            // Set before the call, so a receiver that throws still counts as having taken the
            // message.
            taken = true;
            try
            {
                // Without this flag the filter below would see a TargetInvocationException instead
                // of the receiver's own failure.
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, withText is null ? [] : [text], null);
            }
            catch (Exception failure) when (!BrokenContentException.Stops(failure))
            {
                Log.Exception(failure);
            }
        }

        return taken;
    }
}
