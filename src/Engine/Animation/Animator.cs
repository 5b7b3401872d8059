namespace Engine;

/// <summary>Plays named states on its object, one at a time, in scaled game time.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    AnimationState? current;
    float elapsed;

    public float speed { get; set; } = 1f;

    public void AddState(AnimationState state) => states[state.name] = state;

    public bool HasState(string stateName) => states.ContainsKey(stateName);

    public string? currentState => current?.name;

    /// <summary>Where the current state is, 0..1 (keeps growing past 1 for looping states).</summary>
    public float normalizedTime => current is null || current.length <= 0f ? 1f : elapsed / current.length;

    public bool isPlaying => current is not null && (current.loop || elapsed < current.length);

    /// <summary>Starts a state from <paramref name="normalizedStart"/>; an unknown name logs and does nothing.</summary>
    public void Play(string stateName, float normalizedStart = 0f)
    {
        if (!states.TryGetValue(stateName, out var s))
        {
            Debug.LogWarning($"Animator of '{name}' has no state '{stateName}'");
            return;
        }
        current = s;
        elapsed = normalizedStart * s.length;
        s.Pose(gameObject, Math.Clamp(normalizedTime, 0f, 1f));
    }

    void Update()
    {
        if (current is null) return;
        bool wasRunning = current.loop || elapsed < current.length;
        if (!wasRunning) return;
        elapsed += Time.deltaTime * speed;
        float t = current.length <= 0f ? 1f : elapsed / current.length;
        current.Pose(gameObject, current.loop ? t - MathF.Floor(t) : Math.Min(t, 1f));
    }
}
