namespace Marchfield.Game;

/// <summary>The map grid's switch, which the settings and the battle's pause panel both carry.</summary>
public static class GridSwitch
{
    private const float KnobTravel = 18;

    /// <summary>Where the knob rests across the switch for the grid as it is.</summary>
    public static float KnobX => PlayerData.m_showGrid ? KnobTravel : -KnobTravel;

    /// <summary>Turns the grid the other way, with the switch's sound.</summary>
    public static void Flip()
    {
        PlayerData.m_showGrid = !PlayerData.m_showGrid;
        AudioManager.playAudio(PlayerData.m_showGrid ? "switch_on" : "switch_off");
    }
}
