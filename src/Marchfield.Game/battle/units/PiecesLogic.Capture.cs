/*
 * Hands this building to the unit that captures it. Morale and the old camp are dealt with before
 * the owner fields are overwritten, and the flag and minimap are redrawn last, from the new owner.
 */
namespace Marchfield.Game;

// A building changing hands.
public sealed partial class PiecesLogic
{
    private static readonly Color CapturedByEnemyColor = Color.FromBytes(121, 58, 52);

    /// <summary>This building is captured by <paramref name="pl"/>.</summary>
    public void occupied(PiecesLogic pl)
    {
        // An ownerless building has a negative country, and taking it moves nobody's morale.
        if (CountryIdx >= 0)
        {
            Board.addCountryAllPieceMorale(pl.CountryIdx, ConstantData.OCCUPY_MORALE_UP);
            Board.addCountryAllPieceMorale(CountryIdx, ConstantData.OCCUPY_MORALE_DOWN);
        }

        // Must be read before CountryCamp changes, as the fog update needs the former side.
        var wasOfPlayerCamp = IsOfPlayerCamp;
        PieceManager.Current.onPiecesCountryChanged(this, CountryIdx, pl.CountryIdx);
        CountryIdx = pl.CountryIdx;
        CountryCamp = pl.CountryCamp;
        Board.UpdateOccupyMiWu(pl.Tile, wasOfPlayerCamp);
        if (ConfigData.mHp > 0)
        {
            setHp(ConfigData.mHp);
        }

        pl.PlayThenIdle(ConstantData.captureAnimation);
        ShowNewOwner();
    }

    private void ShowNewOwner()
    {
        // A building taken by an ally of the player's country keeps its present minimap tint.
        if (IsOfPlayerCountry || !IsOfPlayerCamp)
        {
            Tint(MinimapSprite, IsOfPlayerCountry ? OwnBuildingColor : CapturedByEnemyColor);
        }

        updateFlag();
        updateHpPecent();
        if (m_qiganFlag.Live()?.Get<Puppet>().Live() is { } pole)
        {
            pole.Play(ConstantData.RaiseFlagAnimation(CountryIdx));
            pole.Queue(ConstantData.WaveFlagAnimation(CountryIdx), loop: true);
        }
    }
}
