/*
 * Hands the command line to the subcommand that it names and returns that command's exit code.
 */
using System.CommandLine;
using Pomvale.Playtest.Commands;

RootCommand commands = new("Plays Pomvale without hands.")
{
    CheckCommand.Create(),
    TourCommand.Create(),
    SheetCommand.Create(),
    AutoplayCommand.Create(),
    BenchCommand.Create(),
};
return commands.Parse(args).Invoke();
