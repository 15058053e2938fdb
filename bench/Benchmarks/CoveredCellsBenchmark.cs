using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Rendering;

namespace Quenzil.Benchmarks;

/// <summary>
/// What drawing only the covered parts of a picture costs the host: finding the cells once at upload (a basket's
/// 512 x 756 pole picture, a tenth of it drawn) and cutting its quad every frame.
/// </summary>
[MemoryDiagnoser]
public class CoveredCellsBenchmark
{
    private const int Width = 512;
    private const int Height = 756;

    private readonly List<Quad> _parts = new();
    private byte[] _pole = null!;
    private CoveredCells _cells = null!;
    private Quad _quad;

    [GlobalSetup]
    public void Setup()
    {
        _pole = new byte[Width * Height * 4];
        Fill(280, 85, 310, 740);
        Fill(130, 90, 300, 115);
        Fill(250, 725, 335, 750);
        _cells = CoveredCells.Of(_pole, Width, Height)!;
        _quad = new Quad(Texture.White, new Vector2(-0.1f, -3.1f), new Vector2(1.9f, -3.1f), new Vector2(1.9f, 0.95f), new Vector2(-0.1f, 0.95f),
            new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0), Color4.White);
    }

    [Benchmark]
    public CoveredCells? FindAtUpload() => CoveredCells.Of(_pole, Width, Height);

    [Benchmark]
    public int CutEveryFrame()
    {
        _parts.Clear();
        CoveredQuads.TrySplit(_quad, _cells, _parts);
        return _parts.Count;
    }

    private void Fill(int x0, int y0, int x1, int y1)
    {
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                _pole[(y * Width + x) * 4 + 3] = 255;
    }
}
