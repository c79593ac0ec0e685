namespace Marchfield.Game;

public static class GeneralFrame
{
    /// <summary>Gold, silver or bronze, by the number of ranks that the general can reach.</summary>
    public static Sprite? Of(GeneralData data) => Sprite.Load(data.m_maxjunxian switch
    {
        > 8 => "UI/common/general/general_k03",
        > 5 => "UI/common/general/general_k02",
        _ => "UI/common/general/general_k01",
    });
}
