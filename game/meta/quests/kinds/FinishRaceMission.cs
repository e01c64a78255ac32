/*
 * Counts the races that the player's runner finishes at minimumRank or better, and puts that rank,
 * coloured and with its ordinal suffix, into the quest's text.
 */
using fennorak.modules.localization;
using trovix.localization;

/// <summary>Finish races in a good enough position.</summary>
public class FinishRaceMission : Mission, IFinishRaceListener
{
    /// <summary>The worst position that counts.</summary>
    public int minimumRank;

    public override string Description
    {
        get
        {
            var texts = Localization.Translation;
            var rank = $"<color={highlightColor.HexaRGB()}>{minimumRank}{texts.Get(SuffixKey, minimumRank)}</color>";
            return texts.Get(description, Objective, CharacterText, rank);
        }
    }

    /// <summary>
    /// Ranks from 4 up share one suffix key.
    /// </summary>
    private string SuffixKey =>
        minimumRank switch
        {
            1 => LK.Position_1st_Identifier,
            2 => LK.Position_2nd_Identifier,
            3 => LK.Position_3rd_Identifier,
            _ => LK.Position_nth_Identifier,
        };

    public void OnFinishRace(Player player)
    {
        // With a minimumRank of 3, positions 1 to 3 count and 4 does not.
        if (CountsFor(player) && player.racePosition <= minimumRank)
            Progress++;
    }
}
