using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veskarin.Desktop;

/// <summary>Ends the program with one clear line where there is no game to be had.</summary>
internal static class FatalError
{
    private const string NoWindow = "no window could be opened. The game needs a display and OpenGL 3.3.";

    /// <returns>The exit code.</returns>
    public static int Report(string problem)
    {
        Console.Error.WriteLine($"Veskarin cannot run: {problem}");
        return 1;
    }

    /// <summary>
    /// Silences the window library, except to stop when it fails to open a window: it only logs that, and would
    /// go on to crash in its first GL call.
    /// </summary>
    public static unsafe void WatchWindowLibrary()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format) is var text && (text.StartsWith("GLFW: Failed to init") || text.StartsWith("GLAD: Cannot load")))
        {
            Environment.Exit(Report(NoWindow));
        }
    }
}
