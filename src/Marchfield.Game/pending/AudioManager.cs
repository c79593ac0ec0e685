/*
 * Holds two volumes that start at 1; playAudio does nothing.
 */
namespace Marchfield.Game;

public static class AudioManager
{
    public static float m_musicVolume = 1;
    public static float m_soundVolume = 1;

    public static void playAudio(string name)
    {
    }
}
