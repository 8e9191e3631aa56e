/*
 * Registers the playtest commands under one root, and hands the chosen command's exit code to the
 * shell.
 */
using System.CommandLine;
using Tessera.Pusher.Playtest;

var root = new RootCommand("Drives Amber Grove and its engine the way a tester would.")
{
    new TourCommand(),
    new SoakCommand(),
    new KillCommand(),
    new VictimCommand(),
    new RigCommand(),
    new BenchCommand(),
};
return root.Parse(args).Invoke();
