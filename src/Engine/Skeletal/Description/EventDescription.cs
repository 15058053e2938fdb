/*
 * Names an event with the default payload its keys fall back on.
 */
namespace Quenzil.Engine.Skeletal;

public sealed record EventDescription(string Name, int Int = 0, float Float = 0f, string? String = null);
