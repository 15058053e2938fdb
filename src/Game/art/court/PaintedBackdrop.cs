using Quenzil.Engine.Rendering;

namespace QuenzilGames.Art;

/// <summary>A background's pictures: the back of the scene, one front per seat row, and the fronts of the standing crowd.</summary>
public sealed record PaintedBackdrop(BackdropDesign Design, Sprite Back, IReadOnlyList<Sprite> RowFronts, Sprite? CrowdFront);
