/*
 * Signature of GameManager.DisableGates, raised right after GoalAction when ReloadScene runs.
 */
namespace QuenzilGames.Basketball;

public delegate void DisableGatesDelegate();
