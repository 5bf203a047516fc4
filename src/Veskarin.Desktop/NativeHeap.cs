using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>
/// Makes the C library on Linux give freed pictures and meshes back to the system. Left alone it keeps them, in holes that
/// the next ones do not fit, and without a graphics card every texture lives there. Other systems need no such help.
/// </summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;

    /// <summary>Both lie above what a software driver takes and frees in every frame, which should stay cheap.</summary>
    private const int OwnMappingBytes = 1 << 20, SpareBytes = 8 << 20;

    private static readonly bool IsPresent = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
        && NativeLibrary.TryGetExport(library, nameof(malloc_trim), out _);

    /// <summary>Gives each large block a mapping of its own, which ends with it.</summary>
    public static void Tune()
    {
        if (IsPresent)
        {
            _ = mallopt(MapThresholdOption, OwnMappingBytes);
            _ = mallopt(TrimThresholdOption, SpareBytes);
        }
    }

    /// <summary>Returns the free pages between the smaller blocks, on another thread.</summary>
    public static void Trim()
    {
        if (IsPresent)
        {
            Task.Run(() => malloc_trim(0));
        }
    }

    [DllImport(Library)]
    private static extern int mallopt(int option, int value);

    [DllImport(Library)]
    private static extern int malloc_trim(nuint spare);
}
