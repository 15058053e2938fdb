namespace Quenzil.Engine.Physics;

/// <summary>
/// Turns the overlaps found at each scan into begin/enter, stay and end/exit notices by comparing them with the
/// pairs of the scan before, and delivers them to the listeners on both colliders' objects: every begin of the
/// step, then every stay, then every end. A pair that is not found again has ended, whatever the reason (the
/// shapes parted, a collider was disabled or destroyed, its body left the simulation). Nothing allocates once
/// the pools have grown to the scene's size.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> _byKey = new();
    private readonly List<ContactPair> _active = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<Notice> _begins = new();
    private readonly List<Notice> _stays = new();
    private readonly List<Notice> _ends = new();
    private int _stamp;

    public IReadOnlyList<ContactPair> Active => _active;

    public void BeginScan() => _stamp++;

    public bool WasFoundThisScan(Collider a, Collider b) =>
        _byKey.TryGetValue(Key(a, b), out var pair) && pair.Stamp == _stamp;

    /// <summary>Whether the two overlapped at the last scan or were found at this one.</summary>
    public bool IsTracked(Collider a, Collider b) => _byKey.ContainsKey(Key(a, b));

    /// <summary>Records that two colliders overlap now; <paramref name="data"/> is seen from <paramref name="a"/>.</summary>
    public void Found(Collider a, Collider b, PairKind kind, in ContactData data)
    {
        // An object whose destruction was asked for is gone for the physics already.
        if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
            return;
        var aFirst = a.Id < b.Id;
        var ordered = aFirst ? data : data.Reversed();
        if (_byKey.TryGetValue(Key(a, b), out var pair))
        {
            if (pair.Stamp == _stamp)
                return;
            pair.Stamp = _stamp;
            pair.ScannedKind = kind;
            pair.Data = ordered;
            return;
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.Start(aFirst ? a : b, aFirst ? b : a, kind, ordered, _stamp);
        _byKey.Add(Key(a, b), pair);
        _active.Add(pair);
    }

    /// <summary>Compares this scan with the last one and queues the notices.</summary>
    public void CollectNotices()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var pair = _active[i];
            if (pair.Stamp != _stamp)
            {
                _ends.Add(NoticeOf(pair, pair.Kind));
                Release(pair);
                continue;
            }
            if (pair.IsNew)
            {
                pair.IsNew = false;
                _begins.Add(NoticeOf(pair, pair.Kind));
            }
            else if (pair.ScannedKind != pair.Kind)
            {
                _ends.Add(NoticeOf(pair, pair.Kind));
                pair.Kind = pair.ScannedKind;
                _begins.Add(NoticeOf(pair, pair.Kind));
            }
            _stays.Add(NoticeOf(pair, pair.Kind));
            _active[kept++] = pair;
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }

    public void Deliver()
    {
        try
        {
            DeliverAll(_begins, NoticePhase.Begin);
            DeliverAll(_stays, NoticePhase.Stay);
            DeliverAll(_ends, NoticePhase.End);
        }
        finally
        {
            _begins.Clear();
            _stays.Clear();
            _ends.Clear();
        }
    }

    private static Notice NoticeOf(ContactPair pair, PairKind kind) => new(pair.A, pair.B, kind, pair.Data);

    private void Release(ContactPair pair)
    {
        _byKey.Remove(Key(pair.A, pair.B));
        pair.Clear();
        _pool.Push(pair);
    }

    private static long Key(Collider a, Collider b)
    {
        var (low, high) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        return ((long)low << 32) | (uint)high;
    }

    private static void DeliverAll(List<Notice> notices, NoticePhase phase)
    {
        foreach (var notice in notices)
        {
            DeliverTo(notice.A, notice.B, notice, phase, notice.Data);
            DeliverTo(notice.B, notice.A, notice, phase, notice.Data.Reversed());
        }
    }

    private static void DeliverTo(Collider self, Collider other, in Notice notice, NoticePhase phase, in ContactData seenFromSelf)
    {
        var components = self.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
                continue;
            if (notice.Kind == PairKind.Trigger)
            {
                if (component is ITriggerListener trigger)
                    DeliverTrigger(trigger, other, phase);
            }
            else if (component is IContactListener contact)
                DeliverContact(contact, new Contact(self, other, seenFromSelf), phase);
        }
    }

    private static void DeliverTrigger(ITriggerListener listener, Collider other, NoticePhase phase)
    {
        switch (phase)
        {
            case NoticePhase.Begin: listener.OnTriggerEnter(other); break;
            case NoticePhase.Stay: listener.OnTriggerStay(other); break;
            default: listener.OnTriggerExit(other); break;
        }
    }

    private static void DeliverContact(IContactListener listener, Contact contact, NoticePhase phase)
    {
        switch (phase)
        {
            case NoticePhase.Begin: listener.OnContactBegin(contact); break;
            case NoticePhase.Stay: listener.OnContactStay(contact); break;
            default: listener.OnContactEnd(contact); break;
        }
    }
}
