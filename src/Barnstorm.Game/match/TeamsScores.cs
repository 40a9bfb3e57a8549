/*
 * Holds both teams' scores as one value; default means 0–0.
 */
namespace Barnstorm.Game;

public record struct TeamsScores(int TeamAScore, int TeamBScore);
