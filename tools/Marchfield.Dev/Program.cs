/*
 * Puts each discovered command under one root, whose invocation gives the exit code.
 */
using System.CommandLine;
using Marchfield.Dev.Commands;

var root = new RootCommand("Tools for people who work on Marchfield.");
foreach (var command in Discovery.All<IDevCommand>(typeof(IDevCommand).Assembly))
{
    root.Subcommands.Add(command.Create());
}

return root.Parse(args).Invoke();
