/*
 * Starts a new game to have a loaded app, collects the chosen set's exhibits from it, keeps those
 * whose label fits a pattern, and writes them as one PNG. Create settles the defaults, so Run
 * always gets a known sheet and at least one pattern.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Pomvale.Playtest.Sheets;
using SkiaSharp;

namespace Pomvale.Playtest.Commands;

/// <summary>Writes one contact sheet of models.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        Argument<string> name = new("NAME") { Description = "The set of models." };
        name.AcceptOnlyFromAmong([.. ContactSheet.All.Select(sheet => sheet.Name)]);
        Argument<FileInfo> file = new("FILE") { Description = "The PNG file to write." };
        Option<string[]> only = new("--only")
        {
            Description = "The labels to show; * stands for any text.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<float> turn = new("--turn") { Description = "Degrees to walk round the models; 180 shows their backs." };

        Command command = new("sheet", "Lays out a set of models as a labelled picture.") { name, file, only, turn };
        // First finds a match because the argument accepts only the names of existing sheets.
        // Without any patterns, "*" lets every label through.
        command.SetAction(line => Run(
            ContactSheet.All.First(sheet => sheet.Name == line.GetValue(name)),
            line.GetRequiredValue(file),
            line.GetValue(only) is [_, ..] patterns ? patterns : ["*"],
            line.GetValue(turn)));
        return command;
    }

    private static void Run(ContactSheet sheet, FileInfo file, string[] patterns, float turn)
    {
        using var player = Player.NewGame();
        // An exhibit needs to fit only one pattern, and case is ignored. The turn is added to the
        // exhibit's own view: a yaw of 30 with --turn 180 gives 210.
        using var picture = ContactSheet.Draw(
        [
            .. from exhibit in sheet.Collect(player.App)
               where patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, exhibit.Label))
               let view = exhibit.From ?? new()
               select exhibit with { From = view with { Yaw = view.Yaw + turn } },
        ]);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // Missing parent folders are made first, as writing the file would fail without them; an
        // existing file is overwritten.
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, png.Span);
    }
}
