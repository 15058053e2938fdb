/*
 * Groups one basket's four painted pictures, which CourtTemplates layers separately.
 */
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Art;

public sealed record BasketSprites(Sprite Support, Sprite Board, Sprite Rim, Sprite Net);
