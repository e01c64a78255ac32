namespace fennorak.modules.economy;

/// <summary>A weighted entry whose chance grows while it loses and drops when it wins. Fields are in percent.</summary>
public abstract class Probability
{
    public float probability;

    /// <summary>Only moves when linked to a field.</summary>
    public Reference<float> bonus = new();
    public float failBonus;
    public float successMalus;

    public float BaseProba => probability / 100;
    public float BonusProba => bonus.Value / 100;
    public float Proba => Maths.Clamp01(BaseProba + BonusProba);

    public void SetEvaluationResult(bool success) =>
        bonus.Value = success ? MathF.Min(bonus.Value, 0) - successMalus : bonus.Value + failBonus;

    /// <summary>Describes this entry of the given list, for developers.</summary>
    public abstract string Details<T>(List<T> probas)
        where T : Probability;
}
