using System.Numerics;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Where a background's scoreboard shows the live score: the centre of each side's number, the digits' height and colours.</summary>
public sealed record ScoreScreen(Vector2 PlayerSpot, Vector2 EnemySpot, float DigitHeight, SKColor PlayerColour, SKColor EnemyColour);
