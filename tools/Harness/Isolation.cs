using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace MarvoZindo.Harness;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, so that every static starts cold and runs do not meet.
/// What the code captures is copied in; captured variables of plain types are copied back out. A process that plays
/// one run and then ends has it on the assemblies that it loaded itself, with the code's own captures
/// (<see cref="OneRunPerProcess"/>).
/// </summary>
public static class Isolation
{
    private const int RunsPerCollection = 8;

    private static int runs;

    [ThreadStatic]
    private static WeakReference? lastRun;

    /// <summary>The copy of the game that this thread's last run had; it lives on only while something holds a part of it.</summary>
    public static WeakReference? LastRun => lastRun;

    /// <summary>
    /// Set by a process that plays one run and then ends, before it touches the game. Its statics are cold already, so
    /// the run goes on the game's assemblies as the process loaded them, with their precompiled code, where a fresh copy
    /// has every method compiled again, and copies on many threads at once wait on one another in the compiler. Such a
    /// run leaves <see cref="LastRun"/> as it was, and a second run is refused.
    /// </summary>
    public static bool OneRunPerProcess { get; set; }

    private static int runsInPlace;

    public static void Run(Action body)
    {
        if (OneRunPerProcess)
        {
            if (Interlocked.Increment(ref runsInPlace) > 1)
                throw new InvalidOperationException(
                    "This process has had its one run; another would find its statics warm."
                );
            OnThreadOfItsOwn(body)?.Throw();
            return;
        }

        var context = new ColdContext();
        var transplant = new Transplant(context);
        var copy = (Action)transplant.Copy(body)!;
        ExceptionDispatchInfo? failure = OnThreadOfItsOwn(copy);

        transplant.CopyCapturesBack();
        context.Unload();
        ClearSerializerCaches?.Invoke(null, [null]);
        lastRun = new WeakReference(context);
        // Compiled code and decoded pictures weigh nothing on the managed heap, so nothing else would collect them.
        if (Interlocked.Increment(ref runs) % RunsPerCollection == 0)
            GC.Collect();
        failure?.Throw();
    }

    private static ExceptionDispatchInfo? OnThreadOfItsOwn(Action body)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                body();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
        };
        thread.UnsafeStart();
        thread.Join();
        return failure;
    }

    /// <summary>The service keeps no state in statics, so one compiled copy of it serves every run.</summary>
    internal static bool IsIsolated(AssemblyName name) =>
        name.Name is not ("MarvoZindo.Service" or "MarvoZindo.ContentBuilder")
        && name.Name?.StartsWith("MarvoZindo.", StringComparison.Ordinal) == true;

    /// <summary>
    /// The JSON serializer shares what it learns of types between option sets that are alike, in statics of its own,
    /// which would hold each run's types, and so all of its code and memory, for as long as the process lives. The
    /// serializer clears them when it is told that code has changed, which is what a run that ends amounts to.
    /// </summary>
    private static readonly MethodInfo? ClearSerializerCaches = typeof(JsonSerializer)
        .Assembly.GetCustomAttribute<MetadataUpdateHandlerAttribute>()
        ?.HandlerType.GetMethod("ClearCache", [typeof(Type[])]);

    private sealed class ColdContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsIsolated(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
