namespace Kerbside.Engine;

/// <summary>
/// Poses a model from named parameters. The rules set flags, numbers and triggers; the content says which state each
/// leads to, and moves the joints in <see cref="Pose"/>. Limbs then bend towards their targets.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly List<(string Flag, string State)> flagStates = [];
    readonly Dictionary<string, string> triggerStates = [];

    /// <summary>Moves the joints, once a frame, from the state, its time and the parameters.</summary>
    public Action<Animator>? Pose { get; set; }

    public string State { get; private set; } = "";
    public float StateTime { get; private set; }
    public Dictionary<Limb, LimbChain> Limbs { get; } = [];

    /// <summary>Raised after posing and before the limbs bend: the moment to call <see cref="Reach"/>.</summary>
    public event Action? ReachingLimbs;

    public Animator OnTrigger(string trigger, string state)
    {
        triggerStates[trigger] = state;
        return this;
    }

    /// <summary>Of several flags that are set, the one declared first wins.</summary>
    public Animator WhileFlag(string flag, string state)
    {
        flagStates.Add((flag, state));
        return this;
    }

    /// <summary>A trigger that leads nowhere is ignored.</summary>
    public void Trigger(string trigger)
    {
        if (triggerStates.TryGetValue(trigger, out var state)) Enter(state);
    }

    public void SetNumber(string name, float value) => parameters[name] = value;

    public float Number(string name) => parameters.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool Flag(string name) => Number(name) != 0;

    public void Enter(string state)
    {
        if (state != State) (State, StateTime) = (state, 0);
    }

    /// <summary>Weights run from 0, which leaves the limb as posed, to 1, which puts its end on the target.</summary>
    public void Reach(Limb limb, Pose target, float positionWeight = 1, float rotationWeight = 0)
    {
        if (Limbs.TryGetValue(limb, out var chain))
            (chain.Target, chain.PositionWeight, chain.RotationWeight) = (target, positionWeight, rotationWeight);
    }

    public void Relax(Limb limb) => Reach(limb, Engine.Pose.Origin, positionWeight: 0);

    protected override void OnAfterFrame()
    {
        foreach (var (flag, state) in flagStates)
        {
            if (!Flag(flag)) continue;
            Enter(state);
            break;
        }
        StateTime += Clock.Delta;
        Pose?.Invoke(this);
        ReachingLimbs?.Invoke();
        foreach (var chain in Limbs.Values) chain.Bend(Transform);
    }
}
