namespace fennorak.core;

/// <summary>Hands out agents, each on a hidden object of its own that outlives every scene.</summary>
public static class Agents
{
    private static readonly List<Agent> availableAgents = [];
    private static int count;

    static Agents() =>
        Statics.OnReset(() =>
        {
            availableAgents.Clear();
            count = 0;
        });

    /// <summary>A released agent if there is one, else a new one. There are none while the game is not playing.</summary>
    public static Agent Get()
    {
        if (!Platform.IsPlaying)
            return null!;
        if (availableAgents.Count == 0)
            return Create();

        var agent = availableAgents[0];
        availableAgents.RemoveAt(0);
        return agent;
    }

    /// <summary>The agent keeps its subscribers, so remove yours first.</summary>
    public static void ReleaseAgent(Agent agent) => availableAgents.Add(agent);

    public static void OnAgentDestroyed(Agent agent) => availableAgents.Remove(agent);

    private static Agent Create()
    {
        var host = new SceneObject($"AGENT{count++}").Spawn();
        host.HideFlags = HideFlags.HideInHierarchy | HideFlags.DontUnload;
        host.KeepAcrossScenes();

        var agent = host.Add<Agent>();
        agent.onDestroy += OnAgentDestroyed;
        return agent;
    }
}
