/*
 * Runs the content check on the given folder, prints each fault on a line of its own and sums them
 * up in a last line.
 */
using System.CommandLine;
using Pomvale.Playtest.Check;

namespace Pomvale.Playtest.Commands;

/// <summary>Lists whatever is wrong with the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        Option<DirectoryInfo> folder = new("--content") { Description = "A content folder other than the game's own." };
        Command command = new("check", "Loads all content, builds every template and lists each fault.") { folder };
        command.SetAction(line =>
        {
            var faults = ContentCheck.Run(new() { ContentFolder = line.GetValue(folder)?.FullName });
            foreach (var fault in faults) Console.WriteLine(fault);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
            // The exit code lets a script tell sound content from faulty without reading the
            // output.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
