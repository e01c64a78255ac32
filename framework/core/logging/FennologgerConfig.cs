namespace fennorak.core;

/// <summary>Which messages the logger writes, by kind of build and by label.</summary>
public sealed class FennologgerConfig : Settings
{
    public LogLevel editLevel;
    public LogLevel playLevel;
    public LogLevel buildLevel;
    public List<LogLabel> logLabels = [];

    public LogLevel Level => Platform.IsDevelopmentBuild ? playLevel : buildLevel;
    public List<LogLabel> LogLabels => logLabels;

    internal void AddLabel(string label) => logLabels.Add(new LogLabel { label = label, color = HtmlColors.Random });

    /// <summary>The minimum level of one label.</summary>
    public sealed class LogLabel
    {
        public string label = "";
        public Color color;
        public LogLevel logLevel;

        public LogLevel LogLevel => logLevel;
        public string ColoredLabel => $"<color={color.HexaRGB()}>{label}</color>";
    }
}
