namespace Quenzil.Engine.Animation;

/// <summary>The states an animator can play, shared by every animator of the same kind of object.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states;

    /// <param name="states">States with distinct names.</param>
    /// <param name="defaultState">The state an animator plays from its start each time it is enabled, if any.</param>
    public AnimatorController(IEnumerable<AnimatorState> states, string? defaultState = null)
    {
        _states = states.ToDictionary(s => s.Name);
        if (defaultState != null && !_states.ContainsKey(defaultState))
            throw new ArgumentException($"No state '{defaultState}' to play by default.", nameof(defaultState));
        DefaultState = defaultState;
    }

    public string? DefaultState { get; }
    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    public AnimatorState? Find(string name) => _states.GetValueOrDefault(name);
}
