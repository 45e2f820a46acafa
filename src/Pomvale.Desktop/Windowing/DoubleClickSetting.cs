using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// The double-click time that the player has set: for SDL, or else in the system. Windows answers it itself. On Linux
/// it is the running desktop's, which its settings daemon publishes to X programs (GNOME, Xfce, KDE, MATE and Cinnamon
/// do, also to programs under XWayland); else what GTK's settings file holds, which the desktops that lack a daemon
/// write; else GNOME's setting; and else the half second that SDL itself takes.
/// </summary>
internal static partial class DoubleClickSetting
{
    private const float Usual = 0.5f;

    /// <summary>Longer than this, in milliseconds, is no double-click time but a mistake.</summary>
    private const int Longest = 5000;

    private const string XName = "Net/DoubleClickTime";
    private const string GtkName = "gtk-double-click-time";
    private static readonly string[] GnomeSetting = ["get", "org.gnome.desktop.peripherals.mouse", "double-click"];

    /// <summary>In seconds. <paramref name="x11Display"/> is the X connection that the window uses, or zero.</summary>
    public static float Find(nint x11Display)
    {
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), out var set) && IsSound(set)) return set / 1000f;
        if (OperatingSystem.IsWindows()) return GetDoubleClickTime() is var system && IsSound((int)system) ? system / 1000f : Usual;
        if (!OperatingSystem.IsLinux()) return Usual;

        var milliseconds = (x11Display != 0 ? FromDesktop(x11Display) : null)
            ?? FromGtkFiles(Environment.GetEnvironmentVariable)
            ?? FromGnome();
        return milliseconds is { } found ? found / 1000f : Usual;
    }

    /// <summary>
    /// An integer setting of an XSETTINGS property, as the X settings protocol lays it out: a byte order, a serial and a
    /// count, then each setting's type, name, serial and value, every part padded to four bytes. Null if it is not there
    /// or the data is broken.
    /// </summary>
    public static int? FromXSettings(ReadOnlySpan<byte> data, string name)
    {
        if (data.Length < 12 || data[0] > 1) return null;

        var isBigEndian = data[0] == 1;
        var wanted = Encoding.ASCII.GetBytes(name);
        var (count, at) = (Read32(data, 8, isBigEndian), 12);
        for (long setting = 0; setting < count; setting++)
        {
            if (at + 4 > data.Length) return null;

            var (type, nameLength) = (data[at], Read16(data, at + 2, isBigEndian));
            var nameAt = at + 4;
            at = nameAt + Padded(nameLength) + 4;
            if (at > data.Length) return null;

            var isWanted = data.Slice(nameAt, nameLength).SequenceEqual(wanted);
            switch (type)
            {
                case 0 when at + 4 <= data.Length:
                    if (isWanted) return (int)Read32(data, at, isBigEndian);
                    at += 4;
                    break;
                case 1 when at + 4 <= data.Length:
                    at += 4 + Padded(Read32(data, at, isBigEndian));
                    break;
                case 2:
                    at += 8;
                    break;
                default:
                    return null;
            }
        }

        return null;
    }

    /// <summary>The double-click time of a GTK settings file, from its [Settings] group.</summary>
    public static int? FromGtkSettings(string text)
    {
        var isInSettings = false;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith('[')) isInSettings = line == "[Settings]";
            if (!isInSettings || line.Split('=', 2) is not [var key, var value] || key.Trim() != GtkName) continue;

            return int.TryParse(value.Trim(), out var milliseconds) && IsSound(milliseconds) ? milliseconds : null;
        }

        return null;
    }

    /// <summary>The first of GTK's settings files that sets it: the player's own, then the system's, the newer GTK first.</summary>
    public static int? FromGtkFiles(Func<string, string?> variable)
    {
        var home = variable("HOME");
        var own = variable("XDG_CONFIG_HOME") is { Length: > 0 } config ? config : home is null ? null : Path.Combine(home, ".config");
        var system = variable("XDG_CONFIG_DIRS") is { Length: > 0 } dirs ? dirs.Split(':') : ["/etc/xdg"];
        foreach (var folder in new[] { own }.Concat(system).OfType<string>().Where(Path.IsPathRooted))
        {
            foreach (var version in new[] { "gtk-4.0", "gtk-3.0" })
            {
                var file = Path.Combine(folder, version, "settings.ini");
                if (File.Exists(file) && FromGtkSettings(ReadOrNothing(file)) is { } found) return found;
            }
        }

        return null;
    }

    private static string ReadOrNothing(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>What the X settings daemon of the running desktop publishes for the window's screen, if one runs.</summary>
    private static unsafe int? FromDesktop(nint display)
    {
        try
        {
            var owner = XGetSelectionOwner(display, XInternAtom(display, $"_XSETTINGS_S{XDefaultScreen(display)}", 0));
            var property = XInternAtom(display, "_XSETTINGS_SETTINGS", 0);
            if (owner == 0 || XGetWindowProperty(display, owner, property, 0, int.MaxValue / 4, 0, property,
                    out _, out var format, out var items, out _, out var data) != 0 || data == 0)
                return null;

            try
            {
                return format == 8 && FromXSettings(new ReadOnlySpan<byte>((void*)data, (int)items), XName) is { } found
                    && IsSound(found) ? found : null;
            }
            finally
            {
                _ = XFree(data);
            }
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>GNOME's setting, which holds also where no X program is served: asked of its own tool, if it is there.</summary>
    private static int? FromGnome()
    {
        try
        {
            var start = new ProcessStartInfo("gsettings", GnomeSetting)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var tool = Process.Start(start);
            if (tool is null) return null;

            var answer = tool.StandardOutput.ReadToEndAsync();
            _ = tool.StandardError.ReadToEndAsync();
            if (!tool.WaitForExit(TimeSpan.FromSeconds(1)))
            {
                tool.Kill();
                return null;
            }

            return tool.ExitCode == 0 && int.TryParse(answer.Result.Trim().Split(' ')[^1], out var milliseconds)
                && IsSound(milliseconds) ? milliseconds : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static bool IsSound(int milliseconds) => milliseconds is > 0 and <= Longest;

    private static int Padded(long length) => (int)Math.Min((length + 3) & ~3L, int.MaxValue / 2);

    private static long Read32(ReadOnlySpan<byte> data, int at, bool isBigEndian) => isBigEndian
        ? BinaryPrimitives.ReadUInt32BigEndian(data[at..])
        : BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);

    private static int Read16(ReadOnlySpan<byte> data, int at, bool isBigEndian) => isBigEndian
        ? BinaryPrimitives.ReadUInt16BigEndian(data[at..])
        : BinaryPrimitives.ReadUInt16LittleEndian(data[at..]);

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetSelectionOwner(nint display, nint selection);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int actualFormat, out nint items, out nint bytesAfter, out nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);
}
