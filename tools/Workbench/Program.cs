/*
 * Gathers the six verbs under one root command and returns the chosen verb's exit code.
 */
using System.CommandLine;
using MarvoZindo.Workbench;

var workbench = new RootCommand("Marvo Zindo's tools for developers")
{
    GalleryVerb.Create(),
    SeedVerb.Create(),
    DriveVerb.Create(),
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};
return workbench.Parse(args).Invoke();
