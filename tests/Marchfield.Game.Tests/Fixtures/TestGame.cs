using System.Text;
using System.Xml.Linq;

namespace Marchfield.Game.Tests;

/// <summary>
/// The game's texts and tables with a new profile in a temporary folder, and no scene.
/// The campaign is a plain one of a fixed size, so that tests of the rules do not depend on the missions.
/// </summary>
public sealed class TestGame : IDisposable
{
    public TestGame(string language = "en")
    {
        LanguageCode = language;
        Host = Launch(new HeadlessOptions().StartTime);
    }

    public HeadlessHost Host { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("marchfield").FullName;

    /// <summary>The levels of France, Prussia and Britain, from the next launch on.</summary>
    public int[] LevelCounts { get; set; } = [14, 10, 5];

    private string LanguageCode { get; }

    /// <summary>Quits without saving and starts again, as a new process would.</summary>
    /// <param name="later">How long the game stays closed.</param>
    /// <param name="beforeLoading">Runs after the statics have been reset.</param>
    public void Restart(TimeSpan later = default, Action? beforeLoading = null)
    {
        var time = Clock.Source() + later;
        Host.Dispose();
        Host = Launch(time, beforeLoading);
    }

    /// <summary>Steps frames until something that takes real time, such as a request over a socket, has happened.</summary>
    public void Await(Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(30); !condition(); Host.Step())
        {
            Assert.True(DateTime.UtcNow < deadline, "It never happened.");
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        Host.Dispose();
    }

    public static void MountTable(string path, string xml) => Resources.Mount(path, Encoding.UTF8.GetBytes(GameXmlLoader.encodeXml(xml)));

    private HeadlessHost Launch(DateTimeOffset time, Action? beforeLoading = null)
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = Folder, StartTime = time }, typeof(GameStatics).Assembly);
        Language.Requested = Language.FromCulture(LanguageCode);
        var levels = LevelCounts.SelectMany((count, country) => Enumerable.Range(0, count).Select(index => Level(country, index)));
        MountTable($"xmlData/{LanguageCode}/level", $"<Levels>{string.Concat(levels)}</Levels>");
        MountTable($"xmlData/{LanguageCode}/levelTask", "<Tasks/>");
        MountTable($"xmlData/{LanguageCode}/cinema", "<Cinemas/>");
        beforeLoading?.Invoke();
        GameLoader.initData();
        return host;
    }

    private static XElement Level(int country, int index) => XElement.Parse($"""
        <Item id="{(country * 100) + index}" country="{country}" name="" describ="" prefab="Prefabs/Maps/Level_{country}_{index + 1}"
          gold="100,200,300" diamond="1,1,1,2,2,2,3,3,3" taskIds="0" lastId="-1" realLevel="{index}" maxunit="10" flipx="0" icon=""
          needStarNum="0" bgmusic="" AddType="0" endCinema="-1" openCountry="-1" startInsetIdx="-1" endInsetIdx="-1"
          giftGeneral="-1" giftTroop="-1"/>
        """);
}
