namespace Quenzil.Engine.Skeletal;

/// <summary>An event at a time; a null payload value takes the event's default.</summary>
public sealed record EventKeyDescription(float Time, string Name)
{
    public int? Int { get; init; }
    public float? Float { get; init; }
    public string? String { get; init; }
}
