using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pomvale.Engine.Storage;

/// <summary>
/// What the system knows a file or folder by, whatever its path or dates: its device and its node on Unix, its volume
/// and file index on Windows. A copy, even one that keeps every date, is another; a folder renamed back is the same.
/// Where Linux keeps the time that a file was made, that is part of it too, since the node of a file that was removed
/// may be given to the next one made.
/// </summary>
internal readonly record struct FileIdentity(ulong Device, ulong Node, long Made = 0)
{
    private const int LinuxCurrentFolder = -100;
    private const int LinuxEmptyPath = 0x1000;
    private const uint LinuxWantsNode = 0x100;
    private const uint LinuxWantsMade = 0x800;
    private const uint LinuxWants = LinuxWantsNode | LinuxWantsMade;
    private const int LinuxRecordSize = 256;
    private const int MacRecordSize = 144;
    private const int WindowsRecordSize = 52;

    /// <summary>The identity of what is at the path now, after links; null when nothing is there or it cannot be read.</summary>
    public static FileIdentity? Of(string path)
    {
        try
        {
            if (OperatingSystem.IsWindows()) return OfFolderOnWindows(path);
            var record = new byte[Math.Max(LinuxRecordSize, MacRecordSize)];
            if (OperatingSystem.IsLinux())
            {
                return LinuxStat(LinuxCurrentFolder, path, 0, LinuxWants, record) == 0 ? FromLinux(record) : null;
            }

            if (!OperatingSystem.IsMacOS()) return null;
            return (IsMacIntel ? MacIntelStat(path, record) : MacStat(path, record)) == 0 ? FromMac(record) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The identity of an open file, wherever it is now, also when no path leads to it any longer.</summary>
    public static FileIdentity? Of(SafeFileHandle handle)
    {
        var isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);
            var record = new byte[Math.Max(LinuxRecordSize, Math.Max(MacRecordSize, WindowsRecordSize))];
            if (OperatingSystem.IsWindows()) return GetInformation(handle, record) ? FromWindows(record) : null;
            var descriptor = (int)handle.DangerousGetHandle();
            if (OperatingSystem.IsLinux())
            {
                return LinuxStat(descriptor, "", LinuxEmptyPath, LinuxWants, record) == 0 ? FromLinux(record) : null;
            }

            if (!OperatingSystem.IsMacOS()) return null;
            return (IsMacIntel ? MacIntelOpenStat(descriptor, record) : MacOpenStat(descriptor, record)) == 0
                ? FromMac(record)
                : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or ObjectDisposedException)
        {
            return null;
        }
        finally
        {
            if (isHeld) handle.DangerousRelease();
        }
    }

    // The kernel's own record, the same on every architecture: what it holds at 0, the node at 32, the time made in
    // seconds and nanoseconds at 80 and 88, the device's two numbers at 136 and 140.
    private static FileIdentity FromLinux(byte[] record)
    {
        var span = record.AsSpan();
        var device = (ulong)BinaryPrimitives.ReadUInt32LittleEndian(span[136..]) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(span[140..]);
        var isMadeKept = (BinaryPrimitives.ReadUInt32LittleEndian(span) & LinuxWantsMade) != 0;
        var made = isMadeKept
            ? (BinaryPrimitives.ReadInt64LittleEndian(span[80..]) * 1_000_000_000)
                + BinaryPrimitives.ReadUInt32LittleEndian(span[88..])
            : 0;
        return new(device, BinaryPrimitives.ReadUInt64LittleEndian(span[32..]), made);
    }

    // With 64-bit nodes, as on every Mac that runs this runtime: the device at 0, the node at 8.
    private static FileIdentity FromMac(byte[] record) => new(
        BinaryPrimitives.ReadUInt32LittleEndian(record),
        BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(8)));

    // The volume's serial number at 28, the file index's high and low halves at 44 and 48.
    private static FileIdentity FromWindows(byte[] record) => new(
        BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(28)),
        (ulong)BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(44)) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(48)));

    /// <summary>On an Intel Mac the plain names give the old record, of 32-bit nodes.</summary>
    private static bool IsMacIntel => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static FileIdentity? OfFolderOnWindows(string path)
    {
        // Neither reading nor writing, and sharing everything: opening it stands in the way of nobody.
        const uint shareAll = 7, openExisting = 3, folderToo = 0x02000000;
        using var handle = OpenOnWindows(path, 0, shareAll, 0, openExisting, folderToo, 0);
        return handle.IsInvalid ? null : Of(handle);
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxStat(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int MacOpenStat(int descriptor, byte[] record);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacIntelStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int MacIntelOpenStat(int descriptor, byte[] record);

    [DllImport("kernel32.dll", EntryPoint = "GetFileInformationByHandle", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetInformation(SafeFileHandle handle, byte[] record);

    [DllImport("kernel32.dll", EntryPoint = "CreateFileW", SetLastError = true)]
    private static extern SafeFileHandle OpenOnWindows(
        [MarshalAs(UnmanagedType.LPWStr)] string path, uint access, uint share, nint security, uint creation, uint flags,
        nint template);
}
