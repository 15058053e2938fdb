/*
 * Signature of GameManager.GoalAction, raised first in ReloadScene, before DisableGates.
 */
namespace QuenzilGames.Basketball;

public delegate void GoalDelegate();
