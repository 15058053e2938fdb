namespace Quenzil.Engine.Physics;

/// <summary>Two colliders that overlapped at the last scan. <see cref="A"/> has the lower id.</summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;

    /// <summary>The kind its notices were raised with.</summary>
    public PairKind Kind { get; set; }

    /// <summary>The kind seen at the latest scan; differs from <see cref="Kind"/> when a collider switched.</summary>
    public PairKind ScannedKind { get; set; }

    public ContactData Data { get; set; }
    public int Stamp { get; set; }
    public bool IsNew { get; set; }

    public void Start(Collider a, Collider b, PairKind kind, in ContactData data, int stamp)
    {
        A = a;
        B = b;
        Kind = kind;
        ScannedKind = kind;
        Data = data;
        Stamp = stamp;
        IsNew = true;
    }

    public bool Involves(Collider collider) => A == collider || B == collider;

    public Collider OtherThan(Collider collider) => A == collider ? B : A;

    public void Clear()
    {
        A = null!;
        B = null!;
    }
}
