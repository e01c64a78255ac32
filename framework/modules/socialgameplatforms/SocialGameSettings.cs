/*
 * Lists what SocialGameService sets up at start; an empty achievement slot is allowed and skipped
 * there with a warning.
 */
namespace fennorak.modules.socialgameplatforms;

/// <summary>The app's leaderboards and achievements.</summary>
public class SocialGameSettings : Settings
{
    public List<Leaderboard> leaderboards = [];
    public List<Achievement?> achievements = [];

    public IReadOnlyList<Leaderboard> Leaderboards => leaderboards;

    public IReadOnlyList<Achievement?> Achievements => achievements;
}
