/*
 * Hands the arguments to one root command and returns the chosen subcommand's result as the exit
 * code.
 */
using System.CommandLine;
using Wildmark.Tools.Bench;
using Wildmark.Tools.Gallery;
using Wildmark.Tools.Playthrough;
using Wildmark.Tools.RandomPlay;

return new RootCommand("Tools for Wildmark's developers.")
{
    GalleryCommand.Create(),
    PlaythroughCommand.Create(),
    RandomPlayCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
