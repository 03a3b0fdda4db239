/*
 * Tells how far the player is through a contest; NotEntered is the default value.
 */
namespace Haokui.Game;

public enum MatchState
{
    NotEntered,
    SignedUp,
    Running,
    EndedUnclaimed,
}
