namespace Kerbside.Driving;

/// <summary>What makes one engine sound unlike another.</summary>
/// <param name="Firings">
/// The strength of each cylinder's exhaust pulse in firing order; its sign tells which of two pipes it leaves by.
/// The more uneven they are, the more the engine burbles. An electric motor has none.
/// </param>
/// <param name="PipeHz">The exhaust's lowest resonance: the lower, the bigger the car sounds.</param>
/// <param name="ThroatHz">The resonance that opens up under load.</param>
/// <param name="Rasp">How much rushing gas is heard with each pulse.</param>
/// <param name="Clatter">How much the injectors and valves knock.</param>
public sealed record EngineNote(
    float[] Firings, float PipeHz, float ThroatHz, float Rasp, float Clatter, float Loudness)
{
    public static EngineNote Three { get; } =
        new([1, -0.72f, 0.88f], PipeHz: 150, ThroatHz: 620, Rasp: 0.3f, Clatter: 0.1f, Loudness: 0.8f);

    public static EngineNote Four { get; } =
        new([1, -0.86f, 0.95f, -0.78f], PipeHz: 118, ThroatHz: 480, Rasp: 0.25f, Clatter: 0.06f, Loudness: 0.85f);

    public static EngineNote Six { get; } =
        new([1, -0.9f, 0.84f, -1, 0.92f, -0.8f], PipeHz: 98, ThroatHz: 560, Rasp: 0.2f, Clatter: 0.03f, Loudness: 0.9f);

    public static EngineNote V8 { get; } = new([1.1f, -0.7f, 1, 0.55f, -1.1f, 0.75f, -1, -0.5f],
        PipeHz: 72, ThroatHz: 330, Rasp: 0.35f, Clatter: 0.04f, Loudness: 0.95f);

    public static EngineNote V10 { get; } = new([1, -0.8f, 0.95f, -0.75f, 1, -0.85f, 0.9f, -0.7f, 1, -0.8f],
        PipeHz: 135, ThroatHz: 780, Rasp: 0.25f, Clatter: 0.03f, Loudness: 0.9f);

    public static EngineNote Diesel { get; } =
        new([1, -0.8f, 0.9f, -0.7f], PipeHz: 80, ThroatHz: 300, Rasp: 0.3f, Clatter: 0.4f, Loudness: 1);

    public static EngineNote Electric { get; } = new([], PipeHz: 0, ThroatHz: 0, Rasp: 0, Clatter: 0, Loudness: 0.6f);

    public bool IsElectric => Firings.Length == 0;
}
