using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace MarvoZindo.Tests.State;

/// <summary>Runs a test on its own copy of the game's statics, with no screen and a service that the test plays.</summary>
internal sealed class ColdGame : AssemblyLoadContext
{
    /// <param name="test">A lambda that captures nothing.</param>
    public static void Run(Action<ScriptedService> test)
    {
        var copy = new ColdGame().LoadFromAssemblyPath(typeof(ColdGame).Assembly.Location).ManifestModule;
        var entry = copy.ResolveMethod(((Delegate)RunInside).Method.MetadataToken)!;
        ExceptionDispatchInfo? failure = null;
        var mainThread = new Thread(() =>
            failure = (ExceptionDispatchInfo?)entry.Invoke(null, [test.Method.MetadataToken])
        );
        mainThread.Start();
        mainThread.Join();
        failure?.Throw();
    }

    public static Dictionary<string, object?> Json(string text) =>
        JsonReader.ParseObject(text.Replace('\'', '"')) ?? throw new FormatException(text);

    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("MarvoZindo.") == true
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private static ExceptionDispatchInfo? RunInside(int testToken)
    {
        try
        {
            var test = typeof(ColdGame).Module.ResolveMethod(testToken)!;
            using var service = new ScriptedService();
            test.Invoke(
                Activator.CreateInstance(test.DeclaringType!),
                BindingFlags.DoNotWrapExceptions,
                null,
                [service],
                null
            );
            Assert.Empty(service.Faults);
            return null;
        }
        catch (Exception error)
        {
            return ExceptionDispatchInfo.Capture(error);
        }
    }
}
