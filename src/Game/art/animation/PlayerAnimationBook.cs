/*
 * Runs each group's iterator once, when the type is initialised, and keeps the results; names must
 * be unique, because PlayerAnimationCatalog's dictionary throws on a duplicate.
 */
namespace QuenzilGames.Art;

/// <summary>Every animation of the court player, by group.</summary>
public static class PlayerAnimationBook
{
    public static IReadOnlyList<Choreography> All { get; } =
        MoveAnimations.All()
            .Concat(ShotAnimations.All())
            .Concat(DunkAnimations.All())
            .Concat(CrossoverAnimations.All())
            .Concat(DefenceAnimations.All())
            .Concat(CatchAnimations.All())
            .Concat(ShowAnimations.All())
            .ToList();

}
