using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Storage;
using QuenzilGames;
using QuenzilGames.Basketball;

namespace Quenzil.Benchmarks;

/// <summary>
/// Pairing a match day of a league far larger than a league file may hold: the pairing alone at mid-season (who
/// meets whom, the settling draws left out), and a whole first day as the game plays it, stored to a store in memory.
/// </summary>
[MemoryDiagnoser]
public class LeaguePairingBenchmark
{
    private League _midSeason = null!;
    private League _firstDay = null!;

    [Params(100, 300)]
    public int Opponents { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Prefs.Current = new MemoryPreferenceStore();
        GameRandom.Seed(1);
        _midSeason = NewLeague();
        for (var day = 0; day < Opponents / 2; day++)
        {
            _midSeason.PlayNextMatch();
            _midSeason.FinishPlayerMatch(day % 2 == 0);
        }
    }

    [IterationSetup(Target = nameof(FirstDayAsPlayed))]
    public void NewSeason() => _firstDay = NewLeague();

    [Benchmark]
    public int PairingAtMidSeason() => new LeagueDay(_midSeason.players).Pairs().Count();

    [Benchmark]
    public int FirstDayAsPlayed()
    {
        _firstDay.PlayNextMatch();
        return _firstDay.GetMatch();
    }

    private League NewLeague()
    {
        var league = new League { id = 0, opponentsAmount = Opponents, minOpponentsLevel = 3, maxOpponentsLevel = 8 };
        league.Reset();
        return league;
    }
}
