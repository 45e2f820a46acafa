/*
 * Checks the three ways of finding the desktop's double-click time: from the bytes of an XSETTINGS
 * property, from the text of a GTK settings file, and by searching the configuration folders that
 * the environment names. A source that is damaged or silent must give null, so that another can be
 * asked. The property is assembled byte by byte in the test, with Card32, Head and Padded
 * following the format's layout, while Write lays out settings files beneath a temporary folder.
 */
using System.Buffers.Binary;
using System.Text;
using Pomvale.Desktop.Windowing;

namespace Pomvale.Desktop.Tests.Windowing;

public sealed class DoubleClickSettingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("double-click-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // What a desktop's settings daemon publishes: a theme's name, a colour and the time, in either byte order, or a
    // property cut short or of an unknown kind, which gives nothing rather than a wrong time.
    [Theory]
    [InlineData(false, "theme colour time", 250)]
    [InlineData(true, "theme colour time", 250)]
    [InlineData(false, "time", 250)]
    [InlineData(false, "theme colour", null)]
    [InlineData(false, "theme unknown time", null)]
    [InlineData(true, "theme colour time cut", null)]
    public void The_desktops_published_settings_give_their_double_click_time(bool isBigEndian, string settings, int? expected)
    {
        var parts = settings.Split(' ');
        // The first byte gives the byte order, 1 for big-endian, and three unused bytes follow it.
        var property = new List<byte> { isBigEndian ? (byte)1 : (byte)0, 0, 0, 0 };
        property.AddRange(Card32(7));
        // "cut" only shortens the bytes, so it is not counted; the header still promises the
        // setting that was cut.
        property.AddRange(Card32(parts.Count(part => part != "cut")));
        foreach (var part in parts)
        {
            switch (part)
            {
                case "theme":
                    property.AddRange(Head(1, "Net/ThemeName"));
                    // The length is that of the text, 5, though its bytes are padded to 8; a
                    // reader that forgets the padding misses the next setting.
                    property.AddRange(Card32(5));
                    property.AddRange(Padded("Adwa!"));
                    break;
                case "colour":
                    property.AddRange(Head(2, "Gtk/Colour"));
                    // A colour is eight bytes with no length before them.
                    property.AddRange(new byte[8]);
                    break;
                case "unknown":
                    // The size of an unknown kind's value cannot be told, so nothing after it can
                    // be located, not even the valid time.
                    property.AddRange(Head(9, "Gtk/Whatever"));
                    break;
                case "time":
                    property.AddRange(Head(0, "Net/DoubleClickTime"));
                    property.AddRange(Card32(250));
                    break;
                case "cut":
                    // Takes half of the time's four bytes, so "cut" has to come last in the list.
                    property.RemoveRange(property.Count - 2, 2);
                    break;
            }
        }

        Assert.Equal(expected, DoubleClickSetting.FromXSettings(property.ToArray(), "Net/DoubleClickTime"));

        byte[] Card32(int value)
        {
            var bytes = new byte[4];
            if (isBigEndian) BinaryPrimitives.WriteInt32BigEndian(bytes, value);
            else BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
            return bytes;
        }

        byte[] Head(byte type, string name)
        {
            var length = new byte[2];
            if (isBigEndian) BinaryPrimitives.WriteUInt16BigEndian(length, (ushort)name.Length);
            else BinaryPrimitives.WriteUInt16LittleEndian(length, (ushort)name.Length);
            // The header holds the kind, an unused byte, the unpadded name length, the padded name
            // and a serial number that a reader has to step over. "Net/DoubleClickTime" has 19
            // characters and fills 20 bytes.
            return [type, 0, .. length, .. Padded(name), .. Card32(3)];
        }
    }

    /// <summary>
    /// Spaces around the equals sign and Windows line ends are accepted. The key counts only under
    /// [Settings], and zero or a word gives null.
    /// </summary>
    [Theory]
    [InlineData("[Settings]\ngtk-theme-name=Adwaita\ngtk-double-click-time = 650\n", 650)]
    [InlineData("[Settings]\r\ngtk-double-click-time=300\r\n", 300)]
    [InlineData("[Other]\ngtk-double-click-time=650\n[Settings]\ngtk-theme-name=Adwaita\n", null)]
    [InlineData("[Settings]\ngtk-double-click-time=soon\n", null)]
    [InlineData("[Settings]\ngtk-double-click-time=0\n", null)]
    [InlineData("", null)]
    public void A_gtk_settings_file_gives_its_double_click_time(string text, int? expected) =>
        Assert.Equal(expected, DoubleClickSetting.FromGtkSettings(text));

    // The player's own file outranks the system's, and a file that does not set it leaves it to the next.
    [Fact]
    public void The_players_gtk_settings_outrank_the_systems()
    {
        Write("system/gtk-3.0/settings.ini", "[Settings]\ngtk-double-click-time=900\n");
        // The player's file exists but lacks the key, so the search has to go on to the system's
        // 900.
        Write("own/gtk-4.0/settings.ini", "[Settings]\ngtk-theme-name=Adwaita\n");
        var variables = new Dictionary<string, string>
        {
            ["XDG_CONFIG_HOME"] = Path.Combine(folder, "own"),
            ["XDG_CONFIG_DIRS"] = Path.Combine(folder, "system"),
        };
        Assert.Equal(900, DoubleClickSetting.FromGtkFiles(variables.GetValueOrDefault));

        Write("own/gtk-3.0/settings.ini", "[Settings]\ngtk-double-click-time=350\n");
        Assert.Equal(350, DoubleClickSetting.FromGtkFiles(variables.GetValueOrDefault));
        // Without XDG_CONFIG_HOME the search has only HOME to go by, where nothing was written.
        // The system folder is pointed at a missing one to keep the machine's real files out.
        var elsewhere = new Dictionary<string, string> { ["HOME"] = folder, ["XDG_CONFIG_DIRS"] = Path.Combine(folder, "none") };
        Assert.Null(DoubleClickSetting.FromGtkFiles(elsewhere.GetValueOrDefault));
    }

    /// <summary>
    /// Fills up to a multiple of four. The outer remainder turns 4 into 0 for a text that already
    /// fits: 13 bytes gain 3, 16 gain none.
    /// </summary>
    private static byte[] Padded(string text)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        return [.. bytes, .. new byte[(4 - bytes.Length % 4) % 4]];
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
