using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veskarin.Desktop;

/// <summary>Ends the program with one clear line where there is no game to be had.</summary>
internal static class FatalError
{
    private const string NoWindow = "no window could be opened. The game needs a display and OpenGL 3.3.";

    /// <summary>The numbers are GLFW's for: no GL at all, too old a GL, and no usable pixel format.</summary>
    private static readonly string[] HopelessLines =
        ["GLFW: Failed to init", "GLAD: Cannot load", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <returns>The exit code.</returns>
    public static int Report(string problem)
    {
        Console.Error.WriteLine($"Veskarin cannot run: {problem}");
        return 1;
    }

    /// <summary>
    /// Opens the window, or ends the program. The window library only logs such a failure and would go on to crash,
    /// so its log is watched while it opens, and silenced afterwards.
    /// </summary>
    public static unsafe void UnlessOpened(Action openWindow)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        openWindow();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(HopelessLines, line.StartsWith))
        {
            Environment.Exit(Report(NoWindow));
        }
    }
}
