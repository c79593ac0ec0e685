/*
 * Checks that a setting is read back after the folder is opened again, and that unreadable values
 * fall back to the caller's defaults.
 */
namespace Marchfield.Engine.Tests.Platform;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void SettingsSurviveARestartAndDamagedOnesTakeTheirDefaults()
    {
        Settings.SetString("name", "a=b\n100%");
        Host.Step();
        // The three raw bytes end in a newline, so they spoil a line of their own and not the two
        // after it.
        File.AppendAllBytes(DataFolder.PathOf("settings.ini"), [0xff, 0, 10, .. "volume=NaN\ncount=x\n"u8]);

        DataFolder.Open(Host.Folder);

        Assert.Equal(("a=b\n100%", 0.5f, 7), (Settings.GetString("name"), Settings.GetFloat("volume", 0.5f), Settings.GetInt("count", 7)));
    }
}
