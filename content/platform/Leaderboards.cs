/*
 * Defines the score tables and the settings that list them.
 */
using fennorak.modules.socialgameplatforms;

namespace Zephlings.Content;

/// <summary>The tables to which scores are reported.</summary>
public static class Leaderboards
{
    public static Leaderboard Trophies => Board("trophies");

    public static Leaderboard Event => Board("event_tickets");

    internal static SocialGameSettings Settings =>
        Assets.Define<SocialGameSettings>("Leaderboards", social => social.leaderboards = [Trophies, Event]);

    /// <summary>
    /// Google Play Games and Game Center get the same id, so a table must be registered under it in
    /// both.
    /// </summary>
    private static Leaderboard Board(string id) =>
        Assets.Define<Leaderboard>(id, board => (board.playGamesId, board.gameCenterId) = (id, id));
}
