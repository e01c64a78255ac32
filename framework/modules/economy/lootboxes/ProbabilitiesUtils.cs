namespace fennorak.modules.economy;

/// <summary>Picks from, and describes, lists of weighted entries.</summary>
public static class ProbabilitiesUtils
{
    /// <summary>Picks one entry, or none when the chances total less than 1, and updates every entry's bonus.</summary>
    public static T? Evaluate<T>(this List<T> probas)
        where T : Probability
    {
        var draw = Rng.Range(0f, Scale(probas));
        var sum = 0f;
        var winner = probas.Find(entry => draw < (sum += entry.Proba));
        foreach (var entry in probas)
            entry.SetEvaluationResult(entry == winner);
        return winner;
    }

    public static float GetProbabilitiesSum<T>(this List<T> probas)
        where T : Probability => probas.Aggregate(0f, (sum, entry) => sum + entry.Proba);

    public static float GetSomethingProbability<T>(this List<T> probas)
        where T : Probability => Maths.Clamp01(probas.GetProbabilitiesSum());

    public static float GetNothingProbability<T>(this List<T> probas)
        where T : Probability => Maths.Clamp01(1 - probas.GetProbabilitiesSum());

    /// <summary>The real chance of one entry, once a list totalling more than 1 has been scaled down.</summary>
    public static float GetProbabilityAbsolute<T>(this List<T> probas, int index)
        where T : Probability => index >= 0 && index < probas.Count ? probas[index].Proba / Scale(probas) : 0;

    public static float GetProbabilityAbsolute<T>(this List<T> probas, T entry)
        where T : Probability => probas.GetProbabilityAbsolute(probas.IndexOf(entry));

    public static float Not<T>(T entry)
        where T : Probability => 1 - entry.Proba;

    /// <summary>A copy with the likeliest entry first, or last when <paramref name="inverseOrder"/> is set.</summary>
    public static List<T> GetSortedProbabilities<T>(this List<T> probas, bool inverseOrder = false)
        where T : Probability => [.. probas.OrderBy(entry => inverseOrder ? entry.Proba : -entry.Proba)];

    public static float GetAtLeastProbability(this List<QuantityProbability> probas, int quantity) =>
        probas.Sum(entry => entry.GetAtLeastProbability(quantity)) / Scale(probas);

    public static string Details<T>(this List<T> probas)
        where T : Probability
    {
        var nothing = probas.GetNothingProbability();
        var heading = nothing > 0 ? $"\t- Nothing :\t {nothing * 100}%\n" : "";
        return heading + string.Concat(probas.Select(entry => entry.Details(probas)));
    }

    private static float Scale<T>(List<T> probas)
        where T : Probability => MathF.Max(probas.GetProbabilitiesSum(), 1);
}
