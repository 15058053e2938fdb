using System.Numerics;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// A fading ribbon behind a moving object: the places where its object was drawn in the last <see cref="Time"/>
/// seconds of game time, as a strip that narrows and fades toward the oldest. Points age with game time, so a paused
/// game keeps its trail. Keeps a fixed number of points and allocates nothing once running.
/// </summary>
public sealed class TrailRenderer : WorldDrawable
{
    private const int Capacity = 64;

    /// <summary>Points closer than this (world units) to the newest are not added: a still object leaves no strip.</summary>
    private const float MinSpacing = 0.02f;

    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _newest = -1;
    private int _count;

    /// <summary>How long, in game seconds, a passed place stays in the trail; 0 draws nothing.</summary>
    public float Time { get; set; }

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }

    /// <summary>Colour at the object; the alpha falls to 0 at the oldest point.</summary>
    public Color4 Color { get; set; } = Color4.White;

    public int PointCount => _count;

    /// <summary>Forgets every passed place, as after a jump of the object.</summary>
    public void Clear()
    {
        _count = 0;
        _newest = -1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear(); // a shown-again object did not travel from where it vanished
    }

    protected internal override void OnLateFrame()
    {
        var now = (float)Runtime.Clock.GameTime;
        DropOlderThan(now - Time);
        var position = DrawnPose.PositionOf(Transform);
        if (_count > 0 && Vector2.DistanceSquared(position, _points[_newest]) < MinSpacing * MinSpacing)
        {
            _points[_newest] = position;
            _times[_newest] = now;
            return;
        }
        _newest = (_newest + 1) % Capacity;
        _points[_newest] = position;
        _times[_newest] = now;
        _count = Math.Min(_count + 1, Capacity);
    }

    public override void Draw(List<Quad> output)
    {
        if (_count < 2 || Time <= 0f)
            return;
        for (var i = 0; i < _count - 1; i++)
        {
            var head = Point(i);
            var tail = Point(i + 1);
            var near = (float)i / (_count - 1);
            var far = (float)(i + 1) / (_count - 1);
            AddSegment(output, head, tail, Width(near), Width(far), Color.WithAlpha(Color.A * (1f - near)));
        }
    }

    /// <summary>The <paramref name="age"/>-th newest point.</summary>
    private Vector2 Point(int age) => _points[(_newest - age + Capacity) % Capacity];

    private float Width(float along) => StartWidth + (EndWidth - StartWidth) * along;

    private void DropOlderThan(float oldest)
    {
        while (_count > 0 && _times[(_newest - _count + 1 + Capacity) % Capacity] < oldest)
            _count--;
    }

    private static void AddSegment(List<Quad> output, Vector2 head, Vector2 tail, float headWidth, float tailWidth, Color4 color)
    {
        var along = head - tail;
        if (along == Vector2.Zero)
            return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var uv = Vector2.Zero;
        output.Add(new Quad(Texture.White,
            tail - side * (tailWidth / 2f), head - side * (headWidth / 2f), head + side * (headWidth / 2f), tail + side * (tailWidth / 2f),
            uv, uv, uv, uv, color));
    }
}
