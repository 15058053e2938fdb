/*
 * Pairs two names with a duration, as a record compared by value.
 */
namespace Quenzil.Engine.Skeletal;

public sealed record MixDescription(string From, string To, float Duration);
