using System.Text;

namespace QuenzilGames.Tests.Match;

/// <summary>
/// The make rate of jump shots by release moment, range and accuracy, shot once for the whole class on the real
/// match scene: releases from 0.2 s before to 0.2 s after the top of the jump, and shots held to the automatic
/// release, each from a row of spots inside and a row beyond the three-point line.
/// </summary>
public sealed class ShootingTable : IDisposable
{
    public const float Jump = 1f;
    public static readonly float[] Accuracies = [1f, 1.5f, 2f];
    public static readonly float[] Offsets = [-0.2f, -0.15f, -0.1f, -0.05f, 0f, 0.05f, 0.1f, 0.15f, 0.2f];

    /// <summary>Distances from the rim: two-point shots from beyond the close range, three-pointers past the line.</summary>
    public static readonly Dictionary<string, float[]> Ranges = new()
    {
        ["two"] = [1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2.0f, 2.1f, 2.2f, 2.3f],
        ["three"] = [2.5f, 2.6f, 2.7f, 2.8f, 2.9f, 3.0f, 3.1f, 3.2f, 3.3f, 3.4f, 3.5f, 3.6f, 3.7f],
    };

    private readonly Dictionary<(string Range, float Accuracy, float? Offset), (int Made, int Shots)> _rates = [];

    public ShootingTable()
    {
        using var range = new ShootingRange();
        Apex = range.TopRelease(BasketX - 2f, Jump);
        foreach (var (name, distances) in Ranges)
            foreach (var accuracy in Accuracies)
            {
                foreach (var offset in Offsets)
                    _rates[(name, accuracy, offset)] = Shoot(range, distances, accuracy, Apex + offset);
                _rates[(name, accuracy, null)] = Shoot(range, distances, accuracy, null);
            }
    }

    private static float BasketX => QuenzilGames.Scenes.GameSceneCourt.BasketX;

    /// <summary>Real seconds from the press to the release that lets the ball go at the top of the jump.</summary>
    public float Apex { get; }

    public void Dispose() { }

    /// <summary>The share of shots made; offset null for the held shots, a range of offsets pooled.</summary>
    public float Rate(string range, float accuracy, params float?[] offsets)
    {
        var made = offsets.Sum(o => _rates[(range, accuracy, o)].Made);
        var shots = offsets.Sum(o => _rates[(range, accuracy, o)].Shots);
        return made / (float)shots;
    }

    /// <summary>The table as text: a row per range and accuracy, a column per release offset, then the held shots.</summary>
    public string Format()
    {
        var text = new StringBuilder($"release at the top {Apex:0.000} s after the press; made / shots\n");
        text.Append("range  acc ").AppendJoin("", Offsets.Select(o => $"{o,8:+0.00;-0.00}")).Append("    held\n");
        foreach (var name in Ranges.Keys)
            foreach (var accuracy in Accuracies)
            {
                text.Append($"{name,-6} {accuracy,3:0.0} ");
                foreach (var offset in Offsets.Cast<float?>().Append(null))
                {
                    var (made, shots) = _rates[(name, accuracy, offset)];
                    text.Append($"{$"{made}/{shots}",8}");
                }
                text.Append('\n');
            }
        return text.ToString();
    }

    private static (int Made, int Shots) Shoot(ShootingRange range, float[] distances, float accuracy, float? release)
    {
        var made = distances.Count(d => range.Shoot(BasketX - d, Jump, accuracy, release));
        return (made, distances.Length);
    }
}
