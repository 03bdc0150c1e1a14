namespace Kerbside.Playtest;

/// <summary>What the command line says about how each case is played.</summary>
sealed record Setup
{
    public int Seed { get; init; } = 1;
    public bool Watch { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
}
