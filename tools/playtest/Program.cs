/*
 * Hands the command line to one of eight subcommands and returns its result as the process's exit
 * code.
 */
using System.CommandLine;
using Tithe.Playtest;

return new RootCommand("Plays Tithe without a window.")
{
    ShotsCommand.Create(),
    StageCommand.Create(),
    PaceCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    SheetCommand.Create(),
    IconsCommand.Create(),
    SoundsCommand.Create(),
}.Parse(args).Invoke();
