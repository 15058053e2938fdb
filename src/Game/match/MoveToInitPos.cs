/*
 * Declares a callback signature without arguments or result, so handlers must find their own
 * target.
 */
namespace QuenzilGames.Basketball;

public delegate void MoveToInitPos();
