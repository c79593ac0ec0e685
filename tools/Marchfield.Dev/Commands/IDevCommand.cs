using System.CommandLine;

namespace Marchfield.Dev.Commands;

/// <summary>A subcommand of ./dev. Implementing it is enough to be listed.</summary>
public interface IDevCommand
{
    Command Create();
}
