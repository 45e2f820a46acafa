using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// Software OpenGL takes and frees megabytes in every frame. Left alone, the C library on Linux may hand them back to the
/// system each time, and fetching them again can cost as much as the drawing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TopPadOption = -2;
    private const int SpareBytes = 32 << 20;

    public static void KeepSpareRoom()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(TopPadOption, SpareBytes);
    }
}
