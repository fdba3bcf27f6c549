using System.Reflection;
using System.Runtime.Loader;

namespace Vantor.Harness;

/// <summary>
/// Runs code against a fresh copy of the game. The game's managers live for the whole process, so each run gets the game's
/// assemblies in a load context of its own. The code may capture values of the class library (texts, numbers, lists of
/// them) but no types of the game, and what it assigns to captured variables is copied back.
/// </summary>
public static class Isolated
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        var context = new GameContext();
        var method = context.Twin(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        var closure = code.Target is null ? null : context.Twin(code.Target);
        var result = method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (closure is not null)
        {
            CopyFields(closure, code.Target!, twin: null);
        }

        return result;
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Vantor.", StringComparison.Ordinal);

    private static void CopyFields(object from, object to, Func<object, object>? twin)
    {
        foreach (var (source, target) in from.GetType().GetFields(AnyField).Zip(to.GetType().GetFields(AnyField)))
        {
            if (source.GetValue(from) is not { } value || value is Delegate)
            {
                continue;
            }

            if (source.FieldType == target.FieldType && !IsOurs(value.GetType().Assembly.GetName()))
            {
                target.SetValue(to, value);
            }
            else if (twin is not null)
            {
                target.SetValue(to, twin(value));
            }
        }
    }

    private sealed class GameContext() : AssemblyLoadContext(nameof(GameContext))
    {
        public Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>This context's copy of a closure, of the test object that it holds, or of an enum value.</summary>
        public object Twin(object original)
        {
            var type = Twin(original.GetType().Module).ResolveType(original.GetType().MetadataToken);
            if (type.IsEnum)
            {
                return Enum.Parse(type, original.ToString()!);
            }

            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            CopyFields(original, copy, Twin);
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
