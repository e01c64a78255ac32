using fennorak.modules.notifications;

/// <summary>The quest templates, and how the slots are refilled.</summary>
public class MissionsSettings : Settings
{
    /// <summary>Templates of at least three classes, since two open quests never share one.</summary>
    public List<Mission> missions = [];

    /// <summary>How long a claimed quest stays in its slot.</summary>
    public TimeSpanSerializable questExpirationTime = new();
    public GemsCost questRenewCost = new();
    public AbstractNotification? newQuestNotification;
    public float easyWeight = 1;
    public float mediumWeight = 1;
    public float hardWeight = 1;

    public TimeSpan QuestExpirationTime => questExpirationTime;
}
