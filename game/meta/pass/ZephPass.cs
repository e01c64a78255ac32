/// <summary>A single season with fixed dates.</summary>
public class ZephPass : ZephPassBase
{
    /// <summary>
    /// Seasonal rewards take this modulo the length of their list: with 3 rewards, season 4 shows
    /// the one at index 1.
    /// </summary>
    public int seasonId;
    public DateTimeSerializable startDate = new();
    /// <summary>
    /// RemainingTime counts down to this date and is negative after it.
    /// </summary>
    public DateTimeSerializable endDate = new();
    public Skin? zephPassSkinAlt;
    public Skin? zephPassSkinPremium;

    public override int SeasonId => seasonId;

    public override DateTime StartDate => startDate;

    public override DateTime EndDate => endDate;

    public override Skin? ZephPassSkinAlt => zephPassSkinAlt;

    public override Skin? ZephPassSkinPremium => zephPassSkinPremium;
}
