using System.Runtime.InteropServices;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Runtime;

namespace MarvoZindo.Harness;

/// <summary>Reads the managed stack of a thread of this very process, as it stands, whatever the thread is doing.</summary>
/// <remarks>
/// A thread that spins never reaches a point where it could be asked for its stack, and a process cannot inspect its
/// own threads from within. So the runtime is asked to write a small dump of the process, which its dump writer does
/// from a process of its own while this one goes on, and the thread's frames are then read back out of that dump.
/// </remarks>
public static class Stacks
{
    /// <summary>The frames of the thread with this managed id, innermost first, one line each.</summary>
    /// <exception cref="InvalidOperationException">When the dump holds no such thread.</exception>
    public static IReadOnlyList<string> Of(int managedThreadId)
    {
        string path = Path.Combine(
            Path.GetTempPath(),
            $"marvozindo-stack-{Environment.ProcessId}-{Guid.NewGuid():N}.dmp"
        );
        try
        {
            new DiagnosticsClient(Environment.ProcessId).WriteDump(DumpType.Normal, path);
            using DataTarget target = DataTarget.LoadDump(path);
            // The dump is of this process, so the runtime that reads it is the one running here. A small dump does not
            // hold the version of the runtime's own library, which would otherwise be matched against the reader's.
            string reader = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), ReaderLibrary);
            using ClrRuntime runtime = target.ClrVersions.Single().CreateRuntime(reader, ignoreMismatch: true);
            ClrThread thread =
                runtime.Threads.FirstOrDefault(thread => thread.ManagedThreadId == managedThreadId)
                ?? throw new InvalidOperationException($"the process has no thread {managedThreadId}");
            return [.. thread.EnumerateStackTrace().Select(Line)];
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static string ReaderLibrary =>
        OperatingSystem.IsWindows() ? "mscordaccore.dll"
        : OperatingSystem.IsMacOS() ? "libmscordaccore.dylib"
        : "libmscordaccore.so";

    private static string Line(ClrStackFrame frame) =>
        frame.Method is { } method
            ? $"at {method.Signature ?? method.Name}"
            : $"[{frame.FrameName ?? frame.Kind.ToString()}]";
}
