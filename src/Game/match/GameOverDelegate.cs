/*
 * Signature of GameManager.GameOver, raised before timeOver and playerWin are set.
 */
namespace QuenzilGames.Basketball;

public delegate void GameOverDelegate();
