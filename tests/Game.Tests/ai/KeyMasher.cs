using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.AI;

/// <summary>A naive human that presses random keys: now and then it holds nothing, left, right or both sides, by chance.</summary>
internal sealed class KeyMasher(int seed) : Component
{
    private readonly Random _random = new(seed);
    private PlayerController? _controller;
    private float _next;

    protected override void OnStart() => _controller = GameObject.Find("Controls")?.GetComponent<PlayerController>();

    protected override void OnFrame()
    {
        _next -= GameTime.DeltaTime;
        if (_controller == null || _next > 0f)
            return;
        _next = 0.05f + 0.45f * _random.NextSingle();
        var sides = _random.Next(4);
        _controller.SetSides((sides & 1) != 0, (sides & 2) != 0);
    }
}
