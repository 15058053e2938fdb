namespace QuenzilGames.Basketball;

/// <summary>
/// The pairing of one match day: who has met whom, who is paired today and, for each participant, how many of the
/// participants still free today it has not met (itself included). Kept up to date as pairs are made, so choosing an
/// opponent costs one pass over the candidates and a whole day quadratic time in the number of participants.
/// </summary>
/// <remarks>
/// Who is free is kept for the day itself rather than read from the number of matches played: with an odd number of
/// participants someone sits out a day, and would otherwise look free on every later day and be paired more than once
/// on one day.
/// </remarks>
internal sealed class LeagueDay
{
    private readonly bool[,] met;
    private readonly bool[] paired;
    private readonly int[] unmetFree;

    /// <summary>Participant i must have the id i, as a league's participants do.</summary>
    public LeagueDay(IReadOnlyList<LeaguePlayer> participants)
    {
        var count = participants.Count;
        met = new bool[count, count];
        paired = new bool[count];
        unmetFree = new int[count];
        foreach (var participant in participants)
            foreach (var fixture in participant.matches)
                // An id outside the league (a damaged store) names nobody, as it does for MatchAgainst.
                if (fixture.opponentId >= 0 && fixture.opponentId < count)
                    met[participant.id, fixture.opponentId] = true;
        for (var b = 0; b < count; b++)
            for (var other = 0; other < count; other++)
                if (!met[b, other])
                    unmetFree[b]++;
    }

    /// <summary>
    /// The day's pairs in the order they are made: each participant not yet paired, from the last (the human) down,
    /// with the opponent <see cref="ChooseOpponent"/> gives it; one without an opponent sits the day out.
    /// </summary>
    public IEnumerable<(int A, int B)> Pairs()
    {
        for (var a = paired.Length - 1; a >= 0; a--)
        {
            if (paired[a] || ChooseOpponent(a) is not (>= 0 and var b))
                continue;
            Pair(a, b);
            yield return (a, b);
        }
    }

    /// <summary>
    /// Among the participants below <paramref name="a"/> that are free today and have not met it, the one with the
    /// fewest free participants it has not met yet; on equal counts the one with the highest index. -1 for none.
    /// </summary>
    private int ChooseOpponent(int a)
    {
        var chosen = -1;
        var fewest = int.MaxValue;
        for (var b = a - 1; b >= 0; b--)
        {
            if (paired[b] || met[a, b] || unmetFree[b] >= fewest)
                continue;
            chosen = b;
            fewest = unmetFree[b];
        }
        return chosen;
    }

    private void Pair(int a, int b)
    {
        MarkPaired(a);
        MarkPaired(b);
        met[a, b] = met[b, a] = true;
    }

    private void MarkPaired(int participant)
    {
        paired[participant] = true;
        for (var other = 0; other < paired.Length; other++)
            if (!met[other, participant])
                unmetFree[other]--;
    }
}
