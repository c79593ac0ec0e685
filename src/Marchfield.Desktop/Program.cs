using System.CommandLine;
using Marchfield.Desktop;

// The player's game is this program compiled ahead of time, by ./play's `dotnet publish -p:Native=true` (Directory.Build.props):
// nothing is compiled as it runs. Tests and `dotnet run` run the same code under the just-in-time compiler.

var data = new Option<string>("--data") { Description = "The folder for saves, settings and the log.", HelpName = "DIR" };
var language = new Option<string>("--language") { Description = "By default the system's." }.AcceptOnlyFromAmong("en", "zh_CN");
var size = new Option<(int Width, int Height)?>("--size") { Description = "The window's size.", HelpName = "WxH" };
var seed = new Option<int?>("--seed") { Description = "Makes the dice repeatable.", HelpName = "N" };
size.CustomParser = result =>
{
    if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && Math.Min(width, height) > 0)
    {
        return (width, height);
    }

    result.AddError("--size takes a width and a height, such as 1280x720.");
    return null;
};

var command = new RootCommand("Marchfield, a war game of the age of musket and sail.") { data, language, size, seed };
command.SetAction(result => DesktopHost.Play(new PlayOptions(
    result.GetValue(data) ?? DataFolder.DefaultFor("Marchfield"), result.GetValue(language), result.GetValue(size),
        result.GetValue(seed))));
return command.Parse(args).Invoke();
